using System.Buffers;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace Pelko.Server.Sockets;

/// <summary>
/// Counts every open connection, HTTP or game socket, in all and by address. One that would pass a limit is answered at once with a
/// refusal that says when to come back, and closed, so that a crowd of idle connections can neither exhaust the open files nor
/// leave honest clients hanging.
/// </summary>
sealed class OpenConnections(SocketLimits limits, AbuseLog abuse)
{
    /// <summary>The longest head of a request that a refusal waits to read.</summary>
    const int MaxHeadBytes = 8 * 1024;

    /// <summary>How long a refusal waits for the request's head, and then for the client to close.</summary>
    static readonly TimeSpan RefusalPatience = TimeSpan.FromSeconds(1);

    static readonly byte[] HeadEnd = "\r\n\r\n"u8.ToArray();

    readonly Lock gate = new();
    readonly Dictionary<IPAddress, int> byAddress = [];
    int inAll, refusing;

    /// <summary>The middleware of every connection that the server accepts.</summary>
    public async Task Serve(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = OpenSockets.Origin((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (TryOpen(address) is { } refusal)
        {
            abuse.Note(address, refusal.Kind);
            await Refuse(connection, refusal.Status);
            return;
        }
        try
        {
            await next(connection);
        }
        finally
        {
            Close(address);
        }
    }

    /// <summary>Null when the connection is counted; otherwise the refusal's status and what is logged of it.</summary>
    (int Status, string Kind)? TryOpen(IPAddress address)
    {
        lock (gate)
        {
            if (inAll >= limits.ConnectionsInAll)
                return (StatusCodes.Status503ServiceUnavailable, "connection refused (the server is full)");
            if (byAddress.GetValueOrDefault(address) >= limits.ConnectionsPerAddress)
                return (StatusCodes.Status429TooManyRequests, "connection refused (too many from one address)");
            inAll++;
            byAddress[address] = byAddress.GetValueOrDefault(address) + 1;
            return null;
        }
    }

    void Close(IPAddress address)
    {
        lock (gate)
        {
            inAll--;
            if (--byAddress[address] == 0)
                byAddress.Remove(address);
        }
    }

    /// <summary>Reads the request's head, answers it, and lets the client close first, so that the answer is not lost to a reset.</summary>
    async Task Refuse(ConnectionContext connection, int status)
    {
        try
        {
            if (Interlocked.Increment(ref refusing) > limits.RefusalsAtOnce)
                return;
            using var patience = new CancellationTokenSource(RefusalPatience);
            var input = connection.Transport.Input;
            for (bool isRead = false; !isRead;)
            {
                var read = await input.ReadAsync(patience.Token);
                isRead = read.IsCompleted || read.Buffer.Length >= MaxHeadBytes || ContainsHeadEnd(read.Buffer);
                input.AdvanceTo(isRead ? read.Buffer.End : read.Buffer.Start, read.Buffer.End);
            }
            await connection.Transport.Output.WriteAsync(Answer(status), patience.Token);
            await connection.Transport.Output.CompleteAsync();
            for (bool isClosed = false; !isClosed;)
            {
                var rest = await input.ReadAsync(patience.Token);
                isClosed = rest.IsCompleted;
                input.AdvanceTo(rest.Buffer.End);
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or IOException or ConnectionResetException)
        {
            // A client that does not wait for its refusal loses nothing by missing it.
        }
        finally
        {
            Interlocked.Decrement(ref refusing);
        }
    }

    byte[] Answer(int status) => Encoding.ASCII.GetBytes(
        $"HTTP/1.1 {status} {(status == StatusCodes.Status429TooManyRequests ? "Too Many Requests" : "Service Unavailable")}\r\n" +
        $"Retry-After: {RetryAfterSeconds(limits)}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");

    /// <summary>Idle connections are closed within this time, so a place is free by then.</summary>
    public static int RetryAfterSeconds(SocketLimits limits) => (int)Math.Ceiling(limits.IdleConnection.TotalSeconds);

    static bool ContainsHeadEnd(ReadOnlySequence<byte> buffer) => new SequenceReader<byte>(buffer).TryReadTo(out ReadOnlySequence<byte> _, HeadEnd);
}
