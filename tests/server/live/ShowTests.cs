/*
 * Drives shows through Rehearsal, which plays scripted people on a clock of its own, and checks
 * scores, eliminations, fees, the duel and the events each person receives. A script gets person,
 * round and question and returns a buzz time with a right or wrong answer, or null for silence.
 * Some tests run to the end and read Settled, Charged and Refunded; others stop with RunUntil or
 * Wait and act on the Show or its Turn directly. Show.Turn is null between questions, so those
 * tests wait for it first.
 */
namespace Pelko.Server.Tests;

using Pelko.Server.Live;
using Pelko.Server.Progression;
using static Pelko.Server.Live.GameEvent;

public class ShowTests
{
    /// <summary>
    /// Person 0 buzzes first everywhere and is alone in answering in round 3, which makes a
    /// knockout certain.
    /// </summary>
    [Fact]
    public void APerfectPlayerEarnsTheTopScoresAndAFlashKnockout()
    {
        var game = new Rehearsal(people: 6) { Script = (person, round, _) => round < 3 || person == 0 ? new(1 + person) : null };

        game.RunToEnd();

        var rounds = game.People[0].Received<EndRound>();
        // Five questions at 3 points for the fastest and 2 for the others give 15 and 10.
        Assert.Equal([15, 10, 10, 10, 10, 10], rounds[0].Players.Select(player => player.Score));
        Assert.Equal([14, 14, 14, 14], rounds[1].Players.Select(player => player.Score));
        // Four go on from round 1, two from round 2, and one wins.
        Assert.Equal(["0123", "01", "0"], rounds.Select(round => string.Concat(round.Players.Where(p => p.Qualified).Select(p => p.Id))));
        Assert.Equal([3, 3, 2, 2, 1, 1], game.Settled.OrderBy(entry => entry.Key).Select(entry => entry.Value.Round));
        Assert.Equal(new Knockout(IsFlash: true, IsPerfect: true, IsDouble: false), game.Settled[0].Knockout);
        // Sorted by number, so the order in which the feats were stored does not matter.
        Assert.Equal(
            [(14, 3), (15, 3), (16, 3), (17, 3), (20, 1)], game.Settled[0].Feats.Select(feat => ((int)feat.Key, feat.Value)).Order());
        Assert.Equal([0, 1, 2, 3, 4, 5], game.Charged);
    }

    /// <summary>A show that fails gives back the fees of those still in it, and of nobody who has had a result.</summary>
    [Theory]
    [InlineData(false, new long[0])]
    [InlineData(true, new long[] { 0, 1, 2, 3 })]
    public void AShowThatFailsGivesBackTheFeesOfThoseStillInIt(bool started, long[] refunded)
    {
        // Six people fill a room and the show can start; three are still waiting, have paid
        // nothing and so get nothing back.
        var game = new Rehearsal(people: started ? 6 : 3) { Script = (person, _, _) => new(1 + person) };
        if (started)
            game.RunUntil(() => game.Settled.Count == 2);

        // When started, persons 4 and 5, the slowest, already have their results, so only 0 to 3
        // are refunded.
        game.Show.Abort("server_error");

        Assert.Equal(refunded, game.Refunded.Order());
        Assert.Empty(game.Refunded.Intersect(game.Settled.Keys));
    }

    /// <summary>Their result comes first, even from a ledger slower than the pause before they leave; nobody else waits for it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(Rules.EliminationPause + 1)]
    public void TheEliminatedGetTheirResultAndLeaveBeforeTheNextRound(double ledgerDelay)
    {
        // The second case makes the ledger a second slower than the pause, so leaving must wait
        // for the result and not only for the pause.
        var game = new Rehearsal(people: 6) { Script = (person, _, _) => new(1 + person), LedgerDelay = ledgerDelay };

        game.RunToEnd();

        Assert.Equal(["endRound", "gameResult", "playerLeft"], game.People[5].Events.TakeLast(3).Select(item => item.Name));
        // Everything person 0 sees after the first round has ended.
        var afterRound = game.People[0].Events.SkipWhile(item => item is not EndRound).Skip(1).ToList();
        // The two departures come directly before the next round, with nothing of the others'
        // results between them.
        Assert.Equal([new PlayerLeft("4", "eliminated"), new PlayerLeft("5", "eliminated")], afterRound[..2]);
        Assert.Equal(4, Assert.IsType<StartRound>(afterRound[2]).Players.Length);
    }

    [Fact]
    public void TheMalusNeverTakesAScoreBelowZero()
    {
        // Person 0 gets through round 1 with right answers, then is right only in the third
        // question of round 2.
        var game = new Rehearsal(people: 6)
        {
            Script = (person, round, question) => person == 0 ? new(3, IsRight: round == 1 || question.QuestIndex == 3) : null,
        };

        game.RunToEnd();

        // The first five questions belong to round 1, so 5 to 9 are those of round 2.
        var results = game.People[0].Received<EndQuestion>()[5..10].Select(end => end.Players.Single(player => player.Id == "0"));
        // Points show the full malus while the score stops at zero: 3 - 2 = 1, then 1 - 2 gives 0
        // and not -1.
        Assert.Equal([(-1, 0), (-1, 0), (3, 3), (-2, 1), (-2, 0)], results.Select(result => (result.Points, result.Score)));
        Assert.Equal(1, game.Settled[0].Feats[Feat.OnlyOneRight]);
    }

    /// <summary>Round 2's points, those that its last desk and record showed, earn the Crystal Buzzer's stars at 8, 11 and 14.</summary>
    [Theory]
    [InlineData("RRRRR", 14, 3)]
    [InlineData("WRRRR", 12, 2)]
    [InlineData("RRRR-", 10, 1)]
    [InlineData("WWWRR", 7, 0)]
    public void RoundTwoPointsAloneEarnTheCrystalBuzzer(string answers, int score, int step)
    {
        // Right answers in round 2 are worth 2, 2, 3, 3 and 4 points. RRRRR makes 14; WRRRR loses
        // the first 2, as the malus cannot go below zero; RRRR- lacks the last 4; WWWRR keeps 3 +
        // 4 = 7.
        var game = new Rehearsal(people: 6)
        {
            Script = (person, round, question) => person != 0 || round == 3 ? null
                : round == 1 ? new(1) : answers[question.QuestIndex - 1] switch { '-' => null, var answer => new(1, answer == 'R') },
        };

        game.RunToEnd();

        var rounds = game.People[0].Received<EndRound>();
        Assert.Equal([15, score], rounds[..2].Select(end => end.Players.Single(player => player.Id == "0").Score));
        // Seven points earn no entry at all, so the missing feat is read as 0.
        Assert.Equal((3, step), (game.Settled[0].Feats[Feat.FirstRoundPoints], game.Settled[0].Feats.GetValueOrDefault(Feat.SecondRoundPoints)));
    }

    /// <summary>
    /// The rows are a double knockout at equal times, a knockout of the slower, a win on energy by
    /// 30 to 16, and equal energy decided by the faster buzz.
    /// </summary>
    [Theory]
    [InlineData(1.5, 1.5, 4, "0 0", "KO KO")]
    [InlineData(4.0, 1.0, 4, "0 20", "- KO")]
    [InlineData(6.0, 7.0, 7, "30 16", "win -")]
    [InlineData(7.5, 7.0, 7, "30 30", "- win")]
    public void TheDuelGoesToAKnockoutThenToEnergyThenToSpeed(double first, double second, int questions, string energy, string verdicts)
    {
        var game = new Rehearsal(people: 6) { Script = (person, _, _) => person < 2 ? new(person == 0 ? first : second) : null };

        game.RunToEnd();

        var final = game.People[0].Received<EndRound>()[2].Players.OrderBy(player => player.Id).ToList();
        // Rounds 1 and 2 have five questions each; the rest are the duel's.
        Assert.Equal(10 + questions, game.People[0].Received<StartQuestion>().Count);
        Assert.Equal(energy, string.Join(' ', final.Select(player => player.Energy)));
        // Both can count as winners, as in the first row, where both are knocked out.
        Assert.Equal(verdicts, string.Join(' ', final.Select(player => !player.Win ? "-" : player.WinByKo ? "KO" : "win")));
        // The property pattern is false for a missing knockout too, so rows without one need no
        // special case.
        Assert.Equal(first == second, game.Settled[0].Knockout is { IsDouble: true });
        Assert.Equal(first == second, game.Settled[0].Feats.ContainsKey(Feat.SameTime));
    }

    [Fact]
    public void MovesOutOfTurnChangeNothingAndAClaimedTimeIsHeldToTheClock()
    {
        var game = new Rehearsal(people: 6);
        game.RunUntil(() => game.Show.Turn is not null);
        // The turn is kept in a variable, because Show.Turn becomes null when the question ends.
        var (turn, player, idle, late) = (game.Show.Turn!, game.People[0].Seat, game.People[1].Seat, game.People[2].Seat);
        // Person 5 never acts and so receives only what is sent to everybody.
        var watcher = game.People[5];
        watcher.Events.Clear();

        turn.Buzz(player, 0);
        // Buzzing opens 1.5 seconds after the turn begins, so the buzz above was too early and the
        // question's clock now reads 4.
        game.Wait(1.5 + 4);
        turn.Answer(player, turn.Wording.Answer);
        turn.Buzz(player, double.NaN);
        turn.Buzz(player, -1);
        Assert.Empty(watcher.Events);
        Assert.False(Assert.Single(game.People[0].Received<BuzzResult>()).Valid);

        // The claim of 0.1 is raised to 3.5, half a second before the clock, and the second buzz
        // does not replace it. The idle player's 99 is lowered to the clock's 4.
        turn.Buzz(player, 0.1);
        turn.Buzz(player, 4);
        turn.Buzz(idle, 99);
        // The first answer stands, so the right one after it changes nothing.
        turn.Answer(player, "Red");
        turn.Answer(player, turn.Wording.Answer);
        game.Wait(5);
        // The clock reads 9 by now, past the eight seconds for buzzing, so the claim of 7 is not
        // accepted.
        turn.Buzz(late, 7);
        game.RunUntil(() => game.Show.Turn is null);

        GameEvent[] expected =
        [
            new BuzzResult("0", true, 3.5), new BuzzResult("1", true, 4),
            new AnswerResult("0", "Red", false, 0, false), new AnswerResult("1", "", false, 0, false),
        ];
        // The last event ends the question and is checked on its own below.
        Assert.Equal(expected, watcher.Events[..^1]);
        Assert.Equal([3.5, 4, 0, 0, 0, 0], Assert.IsType<EndQuestion>(watcher.Events[^1]).Players.Select(result => result.Time));
    }

    /// <summary>
    /// With all answering: 1.5 seconds until buzzing opens, 1 to the buzz, 2 to the answer, and the
    /// pause for the verdict. With silence, the whole buzz time and the latency allowance run out.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5 + 1 + 2 + Rules.VerdictPause)]
    [InlineData(false, 1.5 + Rules.BuzzTime + Rules.Latency)]
    public void AQuestionEndsEarlyOnlyWhenEverybodyHasAnswered(bool allAnswer, double seconds)
    {
        var game = new Rehearsal(people: 6) { Script = (_, _, _) => allAnswer ? new(1) : null };
        game.RunUntil(() => game.Show.Turn is not null);
        double asked = game.Agenda.Now;

        game.RunUntil(() => game.Show.Turn is null);

        Assert.Equal(seconds, game.Agenda.Now - asked, precision: 6);
    }

    [Fact]
    public void ARejoinRestoresTheDuelAndAMinuteAwayForfeitsIt()
    {
        // Both reach the duel by their script but are silent in it, so the test alone decides what
        // happens there.
        var game = new Rehearsal(people: 6) { Script = (person, round, question) => person < 2 && round < 3 ? new(1) : null };
        var (stayer, leaver) = (game.People[0], game.People[1]);
        game.RunUntil(() => game.Show.Turn is { Round.Number: 3 });
        game.Show.Disconnect(leaver.Seat);
        game.Wait(1.5 + 3);
        // A right answer at 3 seconds takes 24 of the absent player's energy, hence the 76 below.
        game.Show.Turn!.Buzz(stayer.Seat, 3);
        game.Show.Turn.Answer(stayer.Seat, game.Show.Turn.Wording.Answer);
        // Emptied so that the rejoin's own events come first in the list.
        leaver.Events.Clear();

        game.Show.Rejoin(leaver.Seat, leaver);

        var room = Assert.IsType<JoinGame>(leaver.Events[0]);
        Assert.Equal(3, room.Round);
        Assert.Equal([100, 76], room.Players.Select(player => player.Energy));
        Assert.True(Assert.IsType<StartGame>(leaver.Events[1]).Rejoin);
        // Of the eight seconds for buzzing three have passed, so five remain.
        Assert.Equal(5, Assert.IsType<StartQuestion>(leaver.Events[2]).BuzzTime, precision: 6);

        game.Wait(5);
        game.Show.Disconnect(leaver.Seat);
        // One second short of the minute. The earlier absence is not added to it, or the forfeit
        // would have come by now.
        game.Wait(59);
        Assert.False(game.Settled.ContainsKey(1));
        game.RunToEnd();
        Assert.Contains(new PlayerLeft("1", "disconnected"), stayer.Events);
        // Forfeiting settles the leaver with round 0, though the duel had been reached.
        Assert.Equal((true, false, 0), (game.Settled[0].Won, game.Settled[1].Won, game.Settled[1].Round));
    }

    [Fact]
    public void LeavingTheWaitingRoomCostsNothingAndClosesTheGap()
    {
        var game = new Rehearsal(people: 3);

        game.Show.Disconnect(game.People[1].Seat);
        game.RunUntil(() => game.Show.Turn is not null);

        // The last room sent is the one after the departure; those who stay keep their ids.
        Assert.Equal(["0", "2"], game.People[0].Received<JoinGame>()[^1].Players.Select(player => player.Id));
        Assert.Equal([0, 2], game.Charged);
        Assert.Empty(game.Settled);
    }

    [Fact]
    public void KnownEmotesReachTheOthersOnlyAndCannotFlood()
    {
        var game = new Rehearsal(people: 2);

        // The unknown emote is dropped and uses up nothing, so "clap" gets through; "sad" follows
        // with no time between and is held back.
        foreach (string emote in (string[])["<b>", "clap", "sad"])
            game.Show.Stage.Emote(game.People[0].Seat, emote);

        Assert.Empty(game.People[0].Received<PlayerEmote>());
        Assert.Equal([new PlayerEmote("0", "clap")], game.People[1].Received<PlayerEmote>());
    }
}
