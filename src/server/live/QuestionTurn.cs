using Pelko.Server.Questions;
using Pelko.Server.Wire;

namespace Pelko.Server.Live;

/// <summary>One question, from its announcement to the last verdict. Everybody may buzz once, and then answer once.</summary>
sealed class QuestionTurn(Stage stage, Round round, int index, Question question, Action<QuestionTurn> ended)
{
    const int MaxAnswerLength = 80;

    readonly double opensAt = stage.Agenda.Now + round.StartDelay;
    readonly Dictionary<Contestant, Attempt> attempts = [];
    readonly HashSet<Contestant> passed = [];
    bool isBuzzerClosed, isOver;
    double verdictsShownAt;

    public Round Round => round;

    public int Index => index;

    public Question Question => question;

    public Wording Wording => question.Wordings[stage.Language];

    /// <summary>Seconds since the buzzer opened; negative before that.</summary>
    double Elapsed => stage.Agenda.Now - opensAt;

    public Attempt? AttemptOf(Contestant player) => attempts.GetValueOrDefault(player);

    public void Begin()
    {
        stage.Broadcast(Announcement(round.StartDelay, Rules.BuzzTime));
        stage.Agenda.After(round.StartDelay + Rules.BuzzTime + Rules.Latency, () =>
        {
            isBuzzerClosed = true;
            EndIfAllAreDone();
        });
        foreach (var player in stage.Players)
            player.Bot?.Play(player, this);
    }

    /// <summary>Gives a player who has rejoined what is left of the question, if they may still buzz.</summary>
    public void RepeatTo(Contestant player)
    {
        if (MayBuzz(player) && Elapsed < Rules.BuzzTime)
            player.Send(Announcement(Math.Max(0, -Elapsed), Rules.BuzzTime - Math.Max(0, Elapsed)));
    }

    public void Buzz(Contestant player, double claimedTime)
    {
        if (!MayBuzz(player) || !double.IsFinite(claimedTime) || claimedTime < 0)
            return;

        // Only an early buzz is refused aloud, because a refusal hands the buzzer back.
        if (Elapsed < 0)
        {
            player.Send(new GameEvent.BuzzResult(player.Id, Valid: false, Time: 0));
            return;
        }

        // The client's own timing is believed as far as latency explains it. On the wire, 0 means no buzz.
        double believed = Math.Clamp(claimedTime, Elapsed - Rules.Latency, Elapsed);
        double time = Math.Clamp(Math.Round(believed, 2), 0.01, Rules.BuzzTime);
        attempts[player] = new Attempt(time);
        stage.Broadcast(new GameEvent.BuzzResult(player.Id, Valid: true, time));
        stage.Agenda.After(Rules.AnswerTime + 2 * Rules.Latency, () => Answer(player, ""));
    }

    public void Answer(Contestant player, string typed)
    {
        if (!stage.Players.Contains(player) || AttemptOf(player) is not { Answer: null } attempt)
            return;

        string answer = ShownText.Clean(typed, MaxAnswerLength);
        bool isCorrect = Judge.IsRight(answer, Wording, stage.Language);
        attempts[player] = attempt with { Answer = answer, IsCorrect = isCorrect };

        var target = round.IsDuel && isCorrect ? stage.OpponentOf(player) : null;
        int damage = target is null ? 0 : Rules.Damage(attempt.Time);
        target?.Energy = Math.Max(0, target.Energy - damage);
        bool isFatal = target?.Energy == 0;

        stage.Broadcast(new GameEvent.AnswerResult(player.Id, answer, isCorrect, damage, isFatal));
        verdictsShownAt = Math.Max(verdictsShownAt, stage.Agenda.Now + (isFatal ? Rules.HeldPunchPause : Rules.VerdictPause));
        EndIfAllAreDone();
    }

    /// <summary>A bot that has given up does not keep the others waiting.</summary>
    public void Pass(Contestant player)
    {
        passed.Add(player);
        EndIfAllAreDone();
    }

    public void EndIfAllAreDone()
    {
        if (isOver || !stage.Players.TrueForAll(IsDone))
            return;
        isOver = true;
        stage.Agenda.After(verdictsShownAt - stage.Agenda.Now, () => ended(this));
    }

    bool IsDone(Contestant player) =>
        AttemptOf(player) is { } attempt ? attempt.Answer is not null : isBuzzerClosed || passed.Contains(player);

    bool MayBuzz(Contestant player) => !isOver && !isBuzzerClosed && stage.Players.Contains(player) && !attempts.ContainsKey(player);

    GameEvent.StartQuestion Announcement(double startDelay, double buzzTime) => new(
        Wording.Question, question.Topic.Id, question.Difficulty, index + 1, round.Questions, round.Points[index], round.Malus[index],
        startDelay, buzzTime, Rules.AnswerTime, Rules.RevealTime(Wording.Question));
}
