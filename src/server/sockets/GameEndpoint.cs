/*
 * Takes a game connection from HTTP upgrade to lobby seat and back. Serve runs once per request:
 * it tests the request, the ticket, the account's recent cuts and the open-line limits in that
 * order, and only then accepts the socket. From there the session calls back with each event's
 * name and record, which pass the flood check before Dispatch parses them and calls the lobby. The
 * socket counts and flood allowances are shared by all requests, so they bind an account across
 * its lines. However the session ends, the lobby is told before the line's place is released.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Pelko.Server.Accounts;
using Pelko.Server.Live;
using Pelko.Server.Modes;
using Pelko.Server.Rooms;
using Pelko.Server.Storage;
using Pelko.Server.Wire;

namespace Pelko.Server.Sockets;

/// <summary>
/// Admits ticket holders to a Socket.IO connection, within the limits on open lines, and hands their events to the lobby. Malformed
/// events are dropped, and so are events beyond the account's rate; a line that keeps flooding, with events or with junk, is cut.
/// Every refusal and cut is noted in the abuse log.
/// </summary>
sealed class GameEndpoint(Lobby lobby, Tickets tickets, Database database, SocketLimits limits, AbuseLog abuse, Action<string> log)
{
    static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(15);

    /// <summary>The events that reach the lobby, and so take its lock; the rest are ignored at no cost.</summary>
    static readonly string[] GameEvents = ["join", "buzz", "answer", "emote"];

    readonly OpenSockets open = new(limits);
    readonly FloodGuard flood = new(limits, TimeProvider.System);

    public void Map(WebApplication app)
    {
        // Dead peers are found by the WebSocket's own pings, which run on real time whatever the game's clock does.
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = KeepAlive, KeepAliveTimeout = 2 * KeepAlive });
        app.MapGet(ModeCalls.SocketPath, Serve);
    }

    async Task Serve(HttpContext context)
    {
        var address = OpenSockets.Origin(context.Connection.RemoteIpAddress);
        // The checks that need no database come first, so a stray request costs no query.
        if (!context.WebSockets.IsWebSocketRequest || context.Request.Query["EIO"] != "4")
        {
            Refuse(context, address, StatusCodes.Status400BadRequest, "upgrade refused (not a game socket)");
            return;
        }
        string ticket = context.Request.Query["ticket"].ToString();
        if (await database.InTurn(() => tickets.Check(Tickets.ForGame, ticket)) is not { } playerId)
        {
            Refuse(context, address, StatusCodes.Status401Unauthorized, "upgrade refused (no valid ticket)");
            return;
        }
        // Asked before a place is taken, so an account still barred after a cut uses up none of
        // the open lines.
        if (!flood.MayOpen(playerId))
        {
            Refuse(context, address, StatusCodes.Status429TooManyRequests, "upgrade refused (cut for flooding a moment ago)");
            return;
        }
        var (lease, status, refusal) = open.TryOpen(playerId, address);
        if (lease is null)
        {
            Refuse(context, address, status, refusal);
            return;
        }

        using (lease)
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            // Declared ahead of Misconduct, which captures it and is itself handed to the
            // constructor; it stays null until that constructor returns, hence the
            // null-conditional call.
            SocketSession? session = null;
            void Misconduct(string kind)
            {
                abuse.Note(address, kind);
                // Only the malformed kind draws on the junk allowance; other kinds are noted and
                // nothing more.
                if (kind == SocketSession.Malformed && flood.CheckJunk(playerId) == FloodGuard.Verdict.Cut)
                    session?.Drop("line cut for flooding with junk");
            }
            session = new SocketSession(socket, limits, Misconduct);
            try
            {
                await session.Run((name, record) =>
                {
                    // Returns before the flood check, so an unknown name spends no allowance and
                    // does not count as junk.
                    if (!GameEvents.Contains(name))
                        return;
                    // A malformed event within the rate costs twice: one token here, then one of
                    // junk when Dispatch returns false.
                    var verdict = flood.Check(playerId);
                    if (verdict == FloodGuard.Verdict.Drop)
                        abuse.Note(address, "game event dropped over the rate");
                    else if (verdict == FloodGuard.Verdict.Cut)
                        session.Drop("line cut for flooding");
                    else if (verdict == FloodGuard.Verdict.Pass && !Dispatch(playerId, session, name, record))
                        Misconduct(SocketSession.Malformed);
                }, context.RequestAborted);
            }
            catch (Exception exception)
            {
                log($"A game connection failed: {exception}");
            }
            finally
            {
                // The lobby acts only if this session still holds the seat, so an old line ending
                // after a rejoin on a new one does not unseat the player.
                lobby.Leave(playerId, session);
            }
        }
    }

    /// <summary>
    /// Must run before the socket is accepted, while the status and headers can still be set.
    /// </summary>
    void Refuse(HttpContext context, IPAddress address, int status, string kind)
    {
        abuse.Note(address, kind);
        context.Response.StatusCode = status;
        if (status == StatusCodes.Status503ServiceUnavailable)
            context.Response.Headers.RetryAfter = $"{(int)limits.Handshake.TotalSeconds}";
    }

    /// <summary>False for an event whose record is malformed.</summary>
    bool Dispatch(long playerId, SocketSession session, string name, string record)
    {
        // A record that cannot be read fails its "when" and falls through to a case returning
        // false; "join" alone also sends the client an error.
        switch (name)
        {
            case "join" when Json.TryRead<JoinRequest>(record) is { } join:
                lobby.Join(playerId, session, join);
                return true;
            case "join":
                session.Send(new GameEvent.Error(ErrorKeys.InvalidRequest));
                return false;
            case "buzz" when Json.TryRead<BuzzRecord>(record) is { } buzz:
                // Between turns Turn is null and the buzz does nothing, yet it counts as well
                // formed.
                lobby.Act(playerId, session, (show, seat) => show.Turn?.Buzz(seat, buzz.Time));
                return true;
            case "answer" when Json.TryRead<AnswerRecord>(record) is { } answer:
                lobby.Act(playerId, session, (show, seat) => show.Turn?.Answer(seat, answer.Value ?? ""));
                return true;
            case "emote" when Json.TryRead<EmoteRecord>(record) is { } emote:
                lobby.Act(playerId, session, (show, seat) => show.Stage.Emote(seat, emote.Emote));
                return true;
            default:
                return false;
        }
    }

    sealed record BuzzRecord(double Time);

    sealed record AnswerRecord(string? Value);

    sealed record EmoteRecord(string Emote);
}
