/*
 * Passes a WebSocket's traffic through unchanged and calls buzzSent after sending a message that
 * contains a buzz event.
 */
using SocketIOClient.Transport;

namespace Pelko.Bench;

/// <summary>A WebSocket that tells when a buzz has been written to it.</summary>
sealed class Wiretap(IClientWebSocket wire, Action buzzSent) : IClientWebSocket
{
    public IObservable<string> TextObservable => wire.TextObservable;
    public IObservable<byte[]> BytesObservable => wire.BytesObservable;

    public async Task SendAsync(byte[] bytes, TransportMessageType type, bool endOfMessage, CancellationToken cancellation)
    {
        // Awaited first, so a send that fails or is cancelled throws here and reports no buzz. The
        // callback may run on whichever thread completed the send.
        await wire.SendAsync(bytes, type, endOfMessage, cancellation).ConfigureAwait(false);
        if (bytes.AsSpan().IndexOf("[\"buzz\""u8) >= 0) buzzSent();
    }

    public Task ConnectAsync(Uri uri, CancellationToken cancellation) => wire.ConnectAsync(uri, cancellation);

    public Task DisconnectAsync(CancellationToken cancellation) => wire.DisconnectAsync(cancellation);

    public void AddHeader(string key, string value) => wire.AddHeader(key, value);

    public void Dispose() => wire.Dispose();
}
