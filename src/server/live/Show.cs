using Pelko.Server.Questions;
using Pelko.Server.Wire;

namespace Pelko.Server.Live;

/// <summary>One live game, from waiting room to knock-out. It does no I/O; it moves as its agenda runs and its ledger answers.</summary>
sealed class Show(string id, Stage stage, QuestionBank bank, BotCast cast, ILedger ledger)
{
    readonly QuestionPicker picker = new(bank, stage.Random);

    /// <summary>Those who are out and waiting for their result, which must reach them before anything else that is sent to them.</summary>
    readonly List<Contestant> settling = [];

    List<Question> questions = [];
    Round? round;

    /// <summary>The seats are closed and the fees asked for; the game kicks off once they are paid.</summary>
    bool hasStarted;

    bool hasKickedOff;

    public Stage Stage => stage;

    /// <summary>The question being played, if any.</summary>
    public QuestionTurn? Turn { get; private set; }

    public bool HasFreeSeat => !hasStarted && !IsOver;

    public bool IsOver => stage.People.Count == 0;

    public void Enter(Contestant player)
    {
        stage.Broadcast(new GameEvent.PlayerJoin(player.Card));
        stage.Players.Add(player);
        player.Send(Roster());
        if (stage.Players.Count == Rules.Seats)
            Start();
        else if (stage.Players.Count == 1)
            ExpectBot();
    }

    public void Rejoin(Contestant player, IListener listener)
    {
        player.Listener = listener;
        player.Send(Roster());
        if (hasKickedOff)
            player.Send(Kickoff(rejoin: true));
        Turn?.RepeatTo(player);
    }

    /// <summary>A seat in the waiting room is given up at once; one that has been paid for is kept for a while.</summary>
    public void Disconnect(Contestant player)
    {
        player.Listener = null;
        int disconnection = ++player.Disconnections;
        if (!hasStarted)
            Withdraw(player);
        else
            stage.Agenda.After(Rules.SeatKeptFor, () =>
            {
                if (player.Listener is null && player.Disconnections == disconnection)
                    Withdraw(player);
            });
    }

    /// <summary>
    /// Takes a person out for good: a line gone past its keep, a new game, or the stop of a server that goes with its window.
    /// Once the game has started, that forfeits it.
    /// </summary>
    public void Withdraw(Contestant player)
    {
        if (!stage.Players.Contains(player))
            return;

        Remove(player);
        if (hasStarted)
        {
            player.Outcome.Forfeit();
            ledger.Settle(player.PlayerId, id, player.Outcome);
            Turn?.EndIfAllAreDone();
        }
        else
        {
            // Clients seat a newcomer by the number of players, so they must first close the gap.
            stage.Broadcast(Roster());
        }
        if (IsOver)
            stage.Agenda.Clear();
    }

    /// <summary>Ends the show at once for everybody, and gives back the fees of those still in it or waiting for their result.</summary>
    public void Abort(string errorKey)
    {
        stage.Broadcast(new GameEvent.Error(errorKey));
        settling.ForEach(person => person.Release(new GameEvent.Error(errorKey)));
        if (hasStarted)
        {
            foreach (var person in stage.People.Concat(settling))
                ledger.Refund(person.PlayerId, id);
        }
        settling.Clear();
        stage.Players.Clear();
        stage.Agenda.Clear();
    }

    void ExpectBot() => stage.Agenda.After(Rules.BotArrivalGap * (0.6 + 0.4 * stage.Random.NextDouble()), () =>
    {
        if (!HasFreeSeat)
            return;
        var newcomer = cast.Hire(stage);
        Enter(newcomer);
        newcomer.Bot!.Greet(newcomer);
        ExpectBot();
    });

    void Start()
    {
        hasStarted = true;
        ledger.Charge(id, stage.Mode, [.. stage.People.Select(person => person.PlayerId)], paid =>
        {
            // Those who left meanwhile were settled or refunded after their charge, if it was made.
            foreach (var person in stage.People)
            {
                if (paid.TryGetValue(person.PlayerId, out var seen))
                {
                    picker.Avoid(seen);
                    continue;
                }
                person.Send(new GameEvent.Error(ErrorKeys.NoCredit));
                Remove(person);
            }
            if (IsOver)
                return;
            hasKickedOff = true;
            stage.Broadcast(Kickoff(rejoin: false));
            stage.Agenda.After(Rules.SmokePause, () => StartRound(Rules.Rounds[0]));
        });
    }

    void StartRound(Round next)
    {
        round = next;
        questions = picker.Pick(next.Questions, stage.Mode.Difficulties);
        foreach (var player in stage.Players)
            (player.Score, player.TimeTaken) = (0, 0);
        stage.Broadcast(new GameEvent.StartRound(next.Number, next.Questions, stage.Cards));
        stage.Agenda.After(next.Intro, () => Ask(next, 0));
    }

    void Ask(Round current, int index)
    {
        bool isDuelDecided = current.IsDuel && stage.Players.Count(player => player.Energy > 0) < 2;
        if (index == questions.Count || isDuelDecided)
        {
            EndRound(current, questionsAsked: index);
            return;
        }

        foreach (var person in stage.People)
            ledger.MarkSeen(person.PlayerId, questions[index]);
        Turn = new QuestionTurn(stage, current, index, questions[index], EndQuestion);
        Turn.Begin();
    }

    void EndQuestion(QuestionTurn turn)
    {
        Turn = null;
        var results = Scoring.ScoreQuestion(stage.Players, turn);
        stage.Broadcast(new GameEvent.EndQuestion(turn.Wording.Answer, results));

        double pause = Scoring.PauseAfter(results);
        foreach (var player in stage.Players)
        {
            FeatChecks.AfterQuestion(player, turn.Round, results);
            player.Bot?.React(player, turn.AttemptOf(player), pause);
        }
        stage.Agenda.After(pause, () => Ask(turn.Round, turn.Index + 1));
    }

    void EndRound(Round current, int questionsAsked)
    {
        var results = Scoring.CloseRound(stage.Players, current, questionsAsked);
        stage.Broadcast(new GameEvent.EndRound(current.Number, results));
        foreach (var person in stage.People)
            FeatChecks.AfterRound(person, current);

        var leaving = stage.Players.FindAll(player => current.IsDuel || !results.Single(result => result.Id == player.Id).Qualified);
        foreach (var person in leaving.Where(player => player.Bot is null))
        {
            // One whose line is gone, and kept only in case it comes back, would see no result: the show is lost to them.
            if (person.Listener is null)
                person.Outcome.Forfeit();
            person.Hold();
            settling.Add(person);
            ledger.Settle(person.PlayerId, id, person.Outcome, result =>
            {
                settling.Remove(person);
                person.Release(result);
            });
        }
        stage.Players.RemoveAll(leaving.Contains);
        if (current.IsDuel)
            return;

        stage.Agenda.After(Rules.EliminationPause, () =>
        {
            foreach (var player in leaving)
            {
                var left = new GameEvent.PlayerLeft(player.Id, GameEvent.Eliminated);
                stage.Broadcast(left);
                player.Send(left);
            }
            if (!IsOver)
                StartRound(Rules.Rounds[current.Number]);
        });
    }

    void Remove(Contestant player)
    {
        stage.Players.Remove(player);
        stage.Broadcast(new GameEvent.PlayerLeft(player.Id, GameEvent.Disconnected));
    }

    GameEvent.JoinGame Roster() => new(id, round?.Number ?? 0, new(Rules.Seats, Rules.Seats), stage.Cards);

    GameEvent.StartGame Kickoff(bool rejoin) => new(id, Math.Round(stage.Cards.Average(card => card.Rating)), rejoin);
}
