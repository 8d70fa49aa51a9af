using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Pelko.Server.Accounts;
using Pelko.Server.Sockets;
using Pelko.Server.Storage;

namespace Pelko.Server.Wire;

/// <summary>
/// Maps handlers to paths, and gives all of them the same form reading, login check and error envelope. A handler that uses the
/// database runs in its turn (<see cref="Database.InTurn"/>), and one that costs is first held to the rates of <see cref="CallRates"/>.
/// </summary>
/// <param name="faults">Counts the calls refused for a full disk, which would otherwise log one fault each.</param>
sealed class Routes(IEndpointRouteBuilder endpoints, Database database, PlayerStore players, CallRates rates, Action<string> log,
    AbuseLog faults)
{
    const string JsonType = "application/json; charset=utf-8";

    /// <summary>Room comes back only when the owner makes it; a client that asks again sooner is refused again.</summary>
    const int FullDiskRetrySeconds = 60;

    /// <summary>Costly calls queue here, one at a time, before they queue for the database: however many there are, a read waits
    /// behind one of them at most.</summary>
    readonly SemaphoreSlim costlyLane = new(1, 1);

    /// <summary>A call open to all. The handler returns a <see cref="Reply"/>, or a record to send in a successful envelope.</summary>
    public void Post(string path, Func<Call, object> handler, long? maxBytes = null, Cost cost = Cost.Free) =>
        endpoints.MapPost(path, context => Serve(context, async () =>
        {
            if (cost == Cost.Writes)
                rates.TakeForAddress(Origin(context));
            var call = new Call(context.Request, await ReadForm(context, maxBytes));
            if (cost != Cost.Writes)
                return cost == Cost.Free ? handler(call) : await database.InTurn(() => handler(call));
            await costlyLane.WaitAsync(context.RequestAborted);
            try
            {
                return await database.InTurn(() => handler(call));
            }
            finally
            {
                costlyLane.Release();
            }
        }));

    /// <summary>A call open to all whose handler reads the body itself, as a stream, once it has checked what it can without it.</summary>
    public void PostStream(string path, Func<Call, Task<object>> handler, long maxBytes) => endpoints.MapPost(path, context =>
        Serve(context, async () =>
        {
            context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBytes;
            return await handler(new Call(context.Request, null));
        }));

    /// <summary>A call for a logged-in player, whose id the handler receives. Finding the player reads the database.</summary>
    public void PostAsPlayer(string path, Func<Call, long, object> handler, Cost cost = Cost.Reads) => Post(path, call =>
    {
        long id = players.Authenticate(call.Header("Authkey")) ?? throw RefusedException.Unauthorized();
        if (cost != Cost.Writes)
            return handler(call, id);
        rates.TakeForAccount(id, Origin(call.Request.HttpContext));
        try
        {
            return handler(call, id);
        }
        catch (RefusedException refusal) when (refusal.ErrorCode == ErrorKeys.InvalidRequest)
        {
            rates.GiveBackToAccount(id);
            throw;
        }
    }, cost: cost == Cost.Free ? Cost.Reads : cost);

    /// <summary>A page or file. One that reads the database (<see cref="Cost.Reads"/>) waits its turn without holding a thread.</summary>
    public void Get(string path, Func<Call, object> handler, Cost cost = Cost.Free) => endpoints.MapGet(path, context =>
        Serve(context, async () =>
        {
            var call = new Call(context.Request, null);
            return cost == Cost.Free ? handler(call) : await database.InTurn(() => handler(call));
        }));

    async Task Serve(HttpContext context, Func<ValueTask<object>> handler)
    {
        Reply reply;
        try
        {
            object answer = await handler();
            reply = answer as Reply ?? Envelope(answer, success: true);
        }
        catch (RefusedException refusal)
        {
            reply = Envelope(new { refusal.ErrorCode, Error = refusal.Message }, success: false) with { Status = refusal.Status };
            if (refusal.RetryAfterSeconds is { } seconds)
                context.Response.Headers.RetryAfter = $"{seconds}";
        }
        catch (Exception exception) when (FullDisk.Is(exception))
        {
            faults.Note("calls refused: the disk is full");
            reply = Envelope(new { ErrorCode = ErrorKeys.DiskFull }, success: false) with { Status = StatusCodes.Status503ServiceUnavailable };
            context.Response.Headers.RetryAfter = $"{FullDiskRetrySeconds}";
        }
        catch (Exception exception) when (!context.RequestAborted.IsCancellationRequested)
        {
            log($"{context.Request.Path} failed: {exception}");
            reply = Envelope(new { ErrorCode = ErrorKeys.ServerError }, success: false);
        }

        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        context.Response.Headers.XContentTypeOptions = "nosniff";
        await context.Response.Body.WriteAsync(reply.Body);
    }

    static IPAddress Origin(HttpContext context) => OpenSockets.Origin(context.Connection.RemoteIpAddress);

    static Reply Envelope(object record, bool success)
    {
        var envelope = Json.ToObject(record);
        envelope["success"] = success;
        return Reply.Text(envelope.ToJsonString(), JsonType);
    }

    static async Task<IFormCollection> ReadForm(HttpContext context, long? maxBytes)
    {
        if (maxBytes is not null)
            context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBytes;
        try
        {
            return context.Request.HasFormContentType ? await context.Request.ReadFormAsync() : FormCollection.Empty;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            throw Unreadable(exception);
        }
    }

    /// <summary>Whether reading a body failed for the client's fault: cut short, too large or malformed.</summary>
    public static bool IsUnreadable(Exception exception) =>
        exception is IOException or InvalidDataException or NotSupportedException && !FullDisk.Is(exception);

    public static RefusedException Unreadable(Exception exception) => new(
        ErrorKeys.InvalidRequest, "Unreadable form", (exception as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest);
}
