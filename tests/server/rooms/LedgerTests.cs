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

    public void Dispose() => directory.Delete(recursive: true);
}
