using Pelko.Server.Accounts;
using Pelko.Server.Wire;

namespace Pelko.Server.Modes;

/// <summary>Publishes the schedule of the modes, with the player's ticket to the game rooms.</summary>
sealed class ModeCalls(Tickets tickets, TimeProvider clock)
{
    public const string SocketPath = "/socket.io/";

    // More than a client's rounding of the clock offset, so that an open mode never seems about to open.
    const long OpenedSecondsAgo = 2;

    public void Map(Routes routes) => routes.PostAsPlayer("/game/modes", (call, playerId) =>
    {
        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        string host = $"{call.Origin}{SocketPath}?ticket={tickets.Issue(Tickets.ForGame, playerId)}";
        return new { ServerTs = now, GameModes = Mode.All.Select(mode => Describe(mode, now, host)) };
    });

    static object Describe(Mode mode, long now, string host)
    {
        var (opens, closes) = mode.Opening?.CurrentOrNext(now) ?? (0, 0);
        // A client plans its next fetch at random within the open window, and asks again every second while that falls in the past.
        if (mode.Opening is not null) opens = Math.Max(opens, now - OpenedSecondsAgo);
        return new
        {
            mode.Id,
            Order = mode.Id,
            Type = mode.Opening is null ? "Permanent" : "TimeFramed",
            OpenTs = $"{opens}",
            CloseTs = $"{closes}",
            Status = opens <= now ? "Opened" : "Closed",
            EntryFee = mode.Fee.Token + mode.Fee.Master + mode.Fee.Allstar,
            EntryFeeType = mode.Fee switch { { Allstar: > 0 } => "AllStar", { Master: > 0 } => "Master", _ => "Token" },
            // What a win pays, besides XP, and the factor of its XP: the game states both in its own words.
            Prize = new { mode.Prize.Token, mode.Prize.Master, mode.Prize.Allstar },
            mode.XpFactor,
            Host = mode == Mode.Race ? "" : host,
        };
    }
}
