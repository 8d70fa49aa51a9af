/*
 * Wraps another WebSocket and passes everything through to it, except that incoming text is
 * filtered by IsReadable before the Socket.IO library sees it. Binary messages are not examined.
 */
using System.Reactive.Linq;
using Newtonsoft.Json.Linq;
using SocketIOClient.Transport;

namespace Tavrin.Platform;

/// <summary>Drops the events that cannot be read. One would leave the Socket.IO library deaf on a connection that stays open.</summary>
sealed class ScreenedWebSocket(IClientWebSocket wire) : IClientWebSocket
{
    const string EventPrefix = "42";

    public IObservable<string> TextObservable => wire.TextObservable.Where(IsReadable);
    public IObservable<byte[]> BytesObservable => wire.BytesObservable;

    public Task ConnectAsync(Uri uri, CancellationToken cancellation) => wire.ConnectAsync(uri, cancellation);

    public Task DisconnectAsync(CancellationToken cancellation) => wire.DisconnectAsync(cancellation);

    public Task SendAsync(byte[] bytes, TransportMessageType type, bool endOfMessage, CancellationToken cancellation) =>
        wire.SendAsync(bytes, type, endOfMessage, cancellation);

    public void AddHeader(string key, string value) => wire.AddHeader(key, value);

    public void Dispose() => wire.Dispose();

    /// <summary>
    /// Text without the event prefix passes untouched. An event must end in a JSON array whose
    /// first element is a string, its name: 42["buzz",1] passes, while 42[1] and 42[] are dropped.
    /// Parsing starts at the first bracket, so anything between prefix and array is tolerated.
    /// </summary>
    static bool IsReadable(string packet) => !packet.StartsWith(EventPrefix, StringComparison.Ordinal)
        || (packet.EndsWith(']') && packet.IndexOf('[') is >= 0 and var start
            && Json.TryRead<JArray>(packet[start..], out var arguments) && arguments.First is { Type: JTokenType.String });
}
