/*
 * Starts an EmbeddedServer on a temporary folder and probes its port with plain sockets: a rival
 * bind while the server lives, then a connection once it is disposed. Between the two, a request
 * through HttpClient shows that the server answers.
 */
using System.Net;
using System.Net.Sockets;
using Pelko.Desktop;

namespace Pelko.Tests.Desktop;

public sealed class EmbeddedServerTests
{
    /// <summary>The port is the server's from the moment the game knows it: another program that tries for it meanwhile finds it taken.</summary>
    [Fact]
    public async Task TheBuiltInServerHoldsItsPortFromTheStartAndLetsItGoAtTheEnd()
    {
        var data = Directory.CreateTempSubdirectory("pelko-embedded-");
        try
        {
            // Declared outside the using block because the port is tried again after the server is
            // gone.
            int port;
            using (var server = new EmbeddedServer(data.FullName, new SocketsHttpHandler { UseProxy = false }, TimeProvider.System))
            {
                port = server.Address.Port;
                using var rival = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                var taken = Assert.Throws<SocketException>(() => rival.Bind(new IPEndPoint(IPAddress.Loopback, port)));
                Assert.Equal(SocketError.AddressAlreadyInUse, taken.SocketErrorCode);

                // The server is itself the message handler, so the client must not dispose it: the
                // enclosing using block does.
                using var http = new HttpClient(server, disposeHandler: false) { BaseAddress = server.Address };
                var status = await http.PostAsync("/app/status", null, TestContext.Current.CancellationToken);
                Assert.Equal(HttpStatusCode.OK, status.StatusCode);
                server.ThrowIfFailed();
            }

            using var late = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            var refused = await Assert.ThrowsAsync<SocketException>(() => late.ConnectAsync(IPAddress.Loopback, port, TestContext.Current.CancellationToken).AsTask());
            // Only a refusal passes, which means that nothing listens there any more; a time-out
            // would fail.
            Assert.Equal(SocketError.ConnectionRefused, refused.SocketErrorCode);
        }
        finally
        {
            // Runs after the inner using block has disposed the server, so the folder is no longer
            // being served from when it goes.
            data.Delete(recursive: true);
        }
    }
}
