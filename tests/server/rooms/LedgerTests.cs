namespace Pelko.Server.Tests;

using Pelko.Server.Accounts;
using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Questions;
using Pelko.Server.Rooms;
using Pelko.Server.Storage;

public sealed class LedgerTests : IDisposable
{
    readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("pelko-ledger-");

    /// <summary>A show may ask to settle a player whose charge it has not heard of yet: only a held fee lets a game be settled.</summary>
    [Fact]
    public void AGameIsSettledOnceAndOnlyWhileItsFeeIsHeld()
    {
        using var database = Database.Open(directory.FullName, TimeProvider.System, message => Assert.Fail(message));
        var players = new PlayerStore(database);
        long id = players.Login("device", "en").Player.Id;
        using var ledger = new Ledger(players, new ResultStore(database), new SeenQuestions(database), new Fees(database, players));
        var lost = new Outcome(Mode.Classic) { Round = 1 };
        var fresh = Account();

        Assert.Null(ledger.Settle(id, "unpaid", lost));
        Assert.Equal(fresh, Account());
        Assert.Equal([id], ledger.Charge("game", Mode.Classic, [id]).Keys);
        Assert.NotNull(ledger.Settle(id, "game", lost));
        var settled = Account();
        Assert.Null(ledger.Settle(id, "game", lost));
        ledger.Refund(id, "game");

        Assert.Equal(settled, Account());
        Assert.Equal((fresh.Tokens - 1, fresh.Games + 1), (settled.Tokens, settled.Games));

        (int Tokens, int Xp, double Rating, int Games) Account()
        {
            var player = players.Get(id);
            return (player.Tokens, player.Xp, player.Rating, player.Statistics.CountLive(Tally.Games));
        }
    }

    /// <summary>
    /// A show forfeited in its final, by a player who was winning it by knock-out with right answers and feats, on a mission that
    /// the win would complete: the same outcome, played to its result, would pay XP, the prize and the mission's own rewards.
    /// Forfeited, it pays nothing and moves no step, and the fee stays spent.
    /// </summary>
    [Theory]
    [InlineData("Classic", (int)Rank.Expert, 2)]
    [InlineData("Masters", (int)Rank.Elite, 2)]
    [InlineData("AllStars", (int)Rank.AllStars2, 4)]
    public void AForfeitPaysNothingThatTheSameGameWouldHavePaid(string modeName, int rankNumber, int progress)
    {
        var rank = (Rank)rankNumber;
        var mode = Mode.Live.Single(live => live.Name == modeName);
        using var database = Database.Open(directory.FullName, TimeProvider.System, message => Assert.Fail(message));
        var players = new PlayerStore(database);
        using var ledger = new Ledger(players, new ResultStore(database), new SeenQuestions(database), new Fees(database, players));
        long[] ids = [.. new[] { "played", "forfeited" }.Select(device => players.Login(device, "en").Player.Id)];
        foreach (long id in ids)
        {
            players.Update(id, player => (player.Rank, player.MissionProgress, player.Masters, player.AllStars) = (rank, progress, 1, 1));
            Assert.Equal([id], ledger.Charge("game", mode, [id]).Keys);
        }
        var before = Account(ids[1]);

        var played = ledger.Settle(ids[0], "game", Winning());
        var forfeit = Winning();
        forfeit.Forfeit();
        var forfeited = ledger.Settle(ids[1], "game", forfeit);

        Assert.True(played!.Rewards.Xp > 0 && played.Rewards.Token > 0 && Account(ids[0]).Rank > rank);
        Assert.Equal(new Rewards(), forfeited!.Rewards);
        Assert.Equal(before with { Games = before.Games + 1 }, Account(ids[1]));

        Outcome Winning()
        {
            var outcome = new Outcome(mode) { Round = 3, Won = true, Knockout = new(IsFlash: true, IsPerfect: true, IsDouble: false) };
            outcome.CountAnswer(Topic.All[0], isCorrect: true);
            outcome.Reach(Feat.Flawless, 3);
            return outcome;
        }

        (int Tokens, int Masters, int AllStars, int Xp, int Level, Rank Rank, int Progress, int Games, int Steps) Account(long id)
        {
            var player = players.Get(id);
            return (player.Tokens, player.Masters, player.AllStars, player.Xp, player.Level, player.Rank, player.MissionProgress,
                player.Statistics.CountLive(Tally.Games), AchievementCatalogue.StepsOf(player).Sum(entry => entry.Step));
        }
    }

    public void Dispose() => directory.Delete(recursive: true);
}
