using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Pelko.Server.Hosting;
using Pelko.Server.Storage;

namespace Pelko.Server;

/// <summary>The backend and the game rooms, served from inside the calling process.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    const int MaxRequestBytes = 128 * 1024;

    readonly WebApplication app;
    readonly Backend backend;

    LocalServer(WebApplication app, Backend backend)
    {
        this.app = app;
        this.backend = backend;
        var bound = new UriBuilder(app.Urls.First());
        if (bound.Host is "0.0.0.0" or "[::]")
            bound.Host = IPAddress.Loopback.ToString();
        Address = bound.Uri;
    }

    /// <summary>The address at which a client on this machine reaches the server.</summary>
    public Uri Address { get; }

    /// <exception cref="InvalidDataException">A content file is malformed; the message names it.</exception>
    /// <exception cref="IOException">The port is taken, the data directory cannot be written, or its disk is too full to start.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        // Both halves are slow to start, and the caller has a window to open meanwhile.
        var loading = Task.Run(() => new Backend(options));
        var app = await Task.Run(() => CreateApplication(options)).ConfigureAwait(false);
        Backend? backend = null;
        try
        {
            backend = await loading.ConfigureAwait(false);
            backend.Map(app);
            await app.StartAsync().ConfigureAwait(false);
            return new LocalServer(app, backend);
        }
        catch (Exception exception)
        {
            await app.DisposeAsync().ConfigureAwait(false);
            backend?.Dispose();
            if (FullDisk.Is(exception))
                throw FullDisk.StopsStart(options.DataDirectory);
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // A cancelled token drops open connections instead of waiting for their clients.
        await app.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        backend.Dispose();
    }

    static WebApplication CreateApplication(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(options.Address, options.Port);
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            // The game endpoint counts its own sockets and answers a refusal; this limit would fail the upgrade instead.
            kestrel.Limits.MaxConcurrentUpgradedConnections = null;
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        return builder.Build();
    }
}
