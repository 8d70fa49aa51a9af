namespace Pelko.Server.Live;

/// <summary>Turns a question's answers into points, and a round's points into standings.</summary>
static class Scoring
{
    /// <summary>Adds the question to everybody's score. The results are in order of merit: right, then wrong, then silent.</summary>
    public static GameEvent.QuestionResult[] ScoreQuestion(List<Contestant> players, QuestionTurn turn) =>
    [
        .. players
            .OrderByDescending(player => turn.AttemptOf(player) is { IsCorrect: true })
            .ThenBy(player => turn.AttemptOf(player)?.Time ?? double.MaxValue)
            .Select((player, index) => Score(player, turn, place: index + 1)),
    ];

    /// <summary>How long the client takes to show these results.</summary>
    public static double PauseAfter(GameEvent.QuestionResult[] results) => results
        .Where(result => result.Points != 0)
        .Select(result => Rules.PointsShownAfter(result.Rank, result.Bonus > 0))
        .Append(Rules.SolutionPause)
        .Max();

    /// <summary>Decides who goes on or wins, and notes it in their outcomes. The results are in order of merit.</summary>
    public static GameEvent.RoundResult[] CloseRound(List<Contestant> players, Round round, int questionsAsked)
    {
        var standings = players
            .OrderByDescending(player => round.IsDuel ? player.Energy : player.Score)
            .ThenBy(player => player.TimeTaken)
            .ToList();
        return [.. standings.Select((player, index) =>
        {
            var outcome = player.Outcome;
            outcome.Round = round.Number;
            if (standings.Exists(other => other != player && other.Energy == 0))
                outcome.Knockout = new(questionsAsked <= Rules.FlashKoQuestions, player.Energy == Rules.FullEnergy, player.Energy == 0);

            // The client knows a double knock-out by its two winners.
            bool qualified = index < round.GoOn || outcome.Knockout is not null;
            outcome.Won = round.IsDuel && qualified;
            var card = player.Card;
            return new GameEvent.RoundResult(
                card.Id, card.Pseudo, card.Score, card.Energy, qualified, outcome.Won, outcome.Knockout is not null,
                card.NbGamesWon, card.NbGamesWonKo);
        })];
    }

    static GameEvent.QuestionResult Score(Contestant player, QuestionTurn turn, int place)
    {
        var attempt = turn.AttemptOf(player);
        bool isCorrect = attempt is { IsCorrect: true };
        int points = attempt is null ? 0 : isCorrect ? turn.Round.Points[turn.Index] : -turn.Round.Malus[turn.Index];
        int bonus = isCorrect && place == 1 ? turn.Round.FastestBonus : 0;

        player.Score = Math.Max(0, player.Score + points + bonus);
        player.TimeTaken += isCorrect ? attempt!.Time : Rules.BuzzTime;
        if (isCorrect)
            player.RightByRound[turn.Round.Number - 1]++;
        if (attempt is not null)
            player.Outcome.CountAnswer(turn.Question.Topic, isCorrect);
        return new(player.Id, attempt?.Answer ?? "", isCorrect, attempt?.Time ?? 0, place, points, bonus, player.Score, player.Energy);
    }
}
