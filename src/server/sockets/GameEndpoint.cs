using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Pelko.Server.Accounts;
using Pelko.Server.Live;
using Pelko.Server.Modes;
using Pelko.Server.Rooms;
using Pelko.Server.Wire;

namespace Pelko.Server.Sockets;

/// <summary>Admits ticket holders to a Socket.IO connection and hands their events to the lobby. Malformed events are dropped.</summary>
sealed class GameEndpoint(Lobby lobby, Tickets tickets, TimeProvider clock, Action<string> log)
{
    static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(15);

    public void Map(WebApplication app)
    {
        // Dead peers are found by the WebSocket's own pings, which run on real time whatever the game's clock does.
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = KeepAlive, KeepAliveTimeout = 2 * KeepAlive });
        app.MapGet(ModeCalls.SocketPath, Serve);
    }

    async Task Serve(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest || context.Request.Query["EIO"] != "4")
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        if (tickets.Check(Tickets.ForGame, context.Request.Query["ticket"].ToString()) is not { } playerId)
        {
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var session = new SocketSession(socket, clock);
        try
        {
            await session.Run((name, record) => Dispatch(playerId, session, name, record), context.RequestAborted);
        }
        catch (Exception exception)
        {
            log($"A game connection failed: {exception}");
        }
        finally
        {
            lobby.Leave(playerId, session);
        }
    }

    void Dispatch(long playerId, SocketSession session, string name, string record)
    {
        switch (name)
        {
            case "join" when Json.TryRead<JoinRequest>(record) is { } join:
                lobby.Join(playerId, session, join);
                break;
            case "join":
                session.Send(new GameEvent.Error(ErrorKeys.InvalidRequest));
                break;
            case "buzz" when Json.TryRead<BuzzRecord>(record) is { } buzz:
                lobby.Act(playerId, session, (show, seat) => show.Turn?.Buzz(seat, buzz.Time));
                break;
            case "answer" when Json.TryRead<AnswerRecord>(record) is { } answer:
                lobby.Act(playerId, session, (show, seat) => show.Turn?.Answer(seat, answer.Value ?? ""));
                break;
            case "emote" when Json.TryRead<EmoteRecord>(record) is { } emote:
                lobby.Act(playerId, session, (show, seat) => show.Stage.Emote(seat, emote.Emote));
                break;
        }
    }

    sealed record BuzzRecord(double Time);

    sealed record AnswerRecord(string? Value);

    sealed record EmoteRecord(string Emote);
}
