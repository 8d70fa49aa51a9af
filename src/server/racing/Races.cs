using Dapper;
using Pelko.Server.Accounts;
using Pelko.Server.Hosting;
using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Questions;
using Pelko.Server.Storage;
using Pelko.Server.Wire;

namespace Pelko.Server.Racing;

/// <summary>Deals a race's questions and settles the race from its answer log. A player has one open race at a time.</summary>
/// <remarks>A race that ends sooner than it can be run on the belt is closed and pays nothing.</remarks>
sealed class Races(
    Database database, PlayerStore players, ResultStore results, SeenQuestions seen, QuestionBank bank, Dice dice, TimeProvider clock)
{
    /// <summary>The belt cannot be crossed in fewer boosts.</summary>
    const int RightAnswersToWin = 3;

    public object Start(long playerId, int count) => database.Transact(sql =>
    {
        var random = dice.NewRandom();
        var picker = new QuestionPicker(bank, random);
        picker.Avoid(seen.OldestFirst(playerId));
        var questions = picker.Pick(count, Mode.Race.Difficulties);
        seen.Add(playerId, questions);

        var language = players.Get(playerId).Language;
        var quiz = questions.ConvertAll(question => new
        {
            QuestId = question.Id,
            QuestLbl = question.Wordings[language].Question,
            CategoryLbl = question.Topic.Key,
            DiffId = question.Difficulty,
            Answers = Shuffle(question.Wordings[language], random),
        });

        string raceId = Secrets.Create();
        var solutions = quiz.ToDictionary(entry => entry.QuestId, entry => entry.Answers.Single(choice => choice.IsRight).Id);
        sql.Execute(
            "INSERT OR REPLACE INTO OpenRaces VALUES (@playerId, @raceId, @solutions, @startedAt)",
            new { playerId, raceId, solutions = Json.Write(solutions), startedAt = clock.GetUtcNow().ToUnixTimeMilliseconds() });
        return new { RaceId = raceId, Quiz = quiz };
    });

    /// <summary>A race that has already ended gives its rewards again without paying them.</summary>
    public (Player Player, Rewards Rewards) End(long playerId, string raceId, bool claimsWin, RaceAnswer[] answers) =>
        players.Update(playerId, player =>
        {
            if (results.Find(playerId, raceId) is { } paid)
                return (player, paid);

            var (solutions, startedAt) = Close(playerId, raceId);
            var outcome = Recount(solutions, answers);
            var took = clock.GetUtcNow() - DateTimeOffset.FromUnixTimeMilliseconds(startedAt);
            if (took < RacePace.Shortest(outcome.Answers))
                throw new RefusedException(ErrorKeys.InvalidRequest, "The race ended sooner than it can be run");
            outcome.Won = claimsWin && outcome.CorrectTopics.Count >= RightAnswersToWin;
            var rewards = Payout.Apply(player, outcome);
            results.Add(playerId, raceId, rewards);
            return (player, rewards);
        });

    static Choice[] Shuffle(Wording wording, Random random)
    {
        string[] labels = [wording.Answer, .. wording.Wrong];
        random.Shuffle(labels);
        return [.. labels.Select((label, index) => new Choice($"{index + 1}", label, label == wording.Answer))];
    }

    /// <summary>Removes the open race and gives the id of each question's right choice, and when the race started.</summary>
    (Dictionary<string, string> Solutions, long StartedAt) Close(long playerId, string raceId)
    {
        var stored = database.Transact(sql => sql.QuerySingleOrDefault<(string, long)?>(
            "DELETE FROM OpenRaces WHERE PlayerId = @playerId AND RaceId = @raceId RETURNING Solutions, StartedAt", new { playerId, raceId }));
        return Json.TryRead<Dictionary<string, string>>(stored?.Item1 ?? "") is { } solutions
            ? (solutions, stored!.Value.Item2)
            : throw new RefusedException(ErrorKeys.GameNotFound, "No such race");
    }

    // The client loops over its list in a long race; by then the player has been shown the solutions.
    Outcome Recount(Dictionary<string, string> solutions, RaceAnswer[] answers)
    {
        var outcome = new Outcome(Mode.Race);
        foreach (var answer in answers.DistinctBy(answer => answer.QuestId))
        {
            if (solutions.TryGetValue(answer.QuestId, out string? rightId) && bank.Find(answer.QuestId) is { } question)
                outcome.CountAnswer(question.Topic, answer.AnswerId == rightId);
        }
        return outcome;
    }

    sealed record Choice(string Id, string Label, bool IsRight);
}
