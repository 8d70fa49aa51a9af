/*
 * Plays a show in memory on its own agenda, where time moves only when a test runs it. The
 * Rehearsal acts as the show's ledger and records charges, refunds and outcomes. Each Person
 * receives the show's events, asks Script about a question and puts a buzz and an answer on the
 * agenda. Script and LedgerDelay are read as events and ledger calls arrive, so set them before
 * running the agenda.
 */
namespace Pelko.Server.Tests;

using Pelko.Server.Accounts;
using Pelko.Server.Live;
using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Questions;

/// <summary>A show without sockets, database or clock, whose people follow a script.</summary>
sealed class Rehearsal : ILedger
{
    static readonly BotCast Cast = BotCast.Load(Path.Combine(TestServer.GameContent, "bots.json"));

    /// <summary>
    /// Show is set before the people are made, because each Person reads the mode from its stage.
    /// The people enter only once all of them exist.
    /// </summary>
    public Rehearsal(int people, Mode? mode = null, int seed = 1)
    {
        Show = new Show("game", new Stage(mode ?? Mode.Classic, Language.English, new Random(seed)), SampleQuestions.Bank, Cast, this);
        People = [.. Enumerable.Range(0, people).Select(index => new Person(this, index))];
        foreach (var person in People)
            Show.Enter(person.Seat);
    }

    public Show Show { get; }

    public Agenda Agenda => Show.Stage.Agenda;

    public Person[] People { get; }

    /// <summary>What the person with this index does about a question, counted from 1 in its round. Null is silence.</summary>
    public Func<int, int, GameEvent.StartQuestion, Move?> Script { get; set; } = (_, _, _) => null;

    public List<long> Charged { get; } = [];

    public Dictionary<long, Outcome> Settled { get; } = [];

    /// <summary>
    /// Jumps from one due time to the next and checks the condition before each jump, so a
    /// condition already met runs nothing. An empty agenda throws instead of looping forever.
    /// </summary>
    public void RunUntil(Func<bool> condition)
    {
        while (!condition())
            Agenda.RunUntil(Agenda.NextDue ?? throw new InvalidOperationException("The show has stopped."));
    }

    public void RunToEnd() => RunUntil(() => Agenda.NextDue is null);

    public void Wait(double seconds) => Agenda.RunUntil(Agenda.Now + seconds);

    public List<long> Refunded { get; } = [];

    /// <summary>How long the ledger takes to answer, in the show's time; at once if 0.</summary>
    public double LedgerDelay { get; set; }

    void ILedger.Charge(
        string gameId, Mode mode, IReadOnlyList<long> playerIds, Action<IReadOnlyDictionary<long, IReadOnlyList<string>>> then)
    {
        Charged.AddRange(playerIds);
        Answer(() => then(playerIds.ToDictionary(playerId => playerId, IReadOnlyList<string> (_) => [])));
    }

    void ILedger.Refund(long playerId, string gameId) => Refunded.Add(playerId);

    void ILedger.MarkSeen(long playerId, Question question)
    {
    }

    void ILedger.Settle(long playerId, string gameId, Outcome outcome, Action<GameEvent.GameResult?>? then)
    {
        // Add throws on a repeated key, so a second settlement for the same player cannot pass
        // unnoticed.
        Settled.Add(playerId, outcome);
        Answer(() => then?.Invoke(new(outcome.Won, outcome.Won, 0, new(), new(), new(), new())));
    }

    /// <summary>
    /// At 0 the callback runs before the ledger call returns; otherwise it waits on the agenda,
    /// behind whatever falls due earlier.
    /// </summary>
    void Answer(Action answer)
    {
        if (LedgerDelay == 0)
            answer();
        else
            Agenda.After(LedgerDelay, answer);
    }

    public sealed record Move(double Time, bool IsRight = true);

    public sealed class Person : IListener
    {
        readonly Rehearsal rehearsal;

        public Person(Rehearsal rehearsal, int index)
        {
            this.rehearsal = rehearsal;
            var card = new PlayerCard($"{index}", $"Person{index}", "", 1000, 1, Rank.Beginner, 0, 0);
            Seat = new Contestant(card, rehearsal.Show.Stage.Mode) { PlayerId = index, Listener = this };
        }

        public Contestant Seat { get; }

        public List<GameEvent> Events { get; } = [];

        public List<T> Received<T>() => [.. Events.OfType<T>()];

        public void Send(GameEvent gameEvent)
        {
            Events.Add(gameEvent);
            if (gameEvent is not GameEvent.StartQuestion question || rehearsal.Show.Turn is not { } turn)
                return;
            if (rehearsal.Script((int)Seat.PlayerId, turn.Round.Number, question) is not { } move)
                return;
            string answer = move.IsRight ? SampleQuestions.AnswerTo(question.Label) : "No idea";
            // With a StartDelay of 3 and a move at 1.5, the buzz comes 4.5 seconds from now and
            // the answer at 6.5. Both go to the turn captured here, even if the show has another
            // by then.
            rehearsal.Agenda.After(question.StartDelay + move.Time, () => turn.Buzz(Seat, move.Time));
            rehearsal.Agenda.After(question.StartDelay + move.Time + 2, () => turn.Answer(Seat, answer));
        }
    }
}
