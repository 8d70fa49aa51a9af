using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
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
    readonly Socket? listener;

    LocalServer(WebApplication app, Backend backend, ServerOptions options)
    {
        this.app = app;
        this.backend = backend;
        listener = options.Listener;
        // Kestrel gives the port that it was given, or the one that it got for port 0; a socket handed over knows its own.
        var bound = options.Listener?.LocalEndPoint is IPEndPoint endPoint
            ? new UriBuilder("http", endPoint.Address.ToString(), endPoint.Port)
            : new UriBuilder(app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First());
        if (bound.Host is "0.0.0.0" or "[::]")
            bound.Host = IPAddress.Loopback.ToString();
        Address = bound.Uri;
    }

    /// <summary>The address at which a client on this machine reaches the server, with the port that it listens on.</summary>
    public Uri Address { get; }

    /// <exception cref="InvalidDataException">A content file is malformed; the message names it.</exception>
    /// <exception cref="IOException">The port is taken, the data directory cannot be written, or its disk is too full to start.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        // Both halves are slow to start, and the caller has a window to open meanwhile.
        var loading = Task.Run(() => new Backend(options));
        var app = await Task.Run(() => CreateApplication(options, loading)).ConfigureAwait(false);
        Backend? backend = null;
        try
        {
            backend = await loading.ConfigureAwait(false);
            backend.Map(app);
            await app.StartAsync().ConfigureAwait(false);
            return new LocalServer(app, backend, options);
        }
        catch (Exception exception)
        {
            await app.DisposeAsync().ConfigureAwait(false);
            backend?.Dispose();
            options.Listener?.Dispose();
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
        // Kestrel listens on a socket handed over to it without closing it.
        listener?.Dispose();
        backend.Dispose();
    }

    /// <param name="loading">The backend, which counts the connections; it is ready before the server accepts the first.</param>
    static WebApplication CreateApplication(ServerOptions options, Task<Backend> loading)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            Action<ListenOptions> counted = listen => listen.Use(next => connection => loading.Result.Connections.Serve(connection, next));
            if (options.Listener is { } listener)
                kestrel.ListenHandle((ulong)listener.Handle, counted);
            else
                kestrel.Listen(options.Address, options.Port, counted);
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            var limits = options.Sockets;
            kestrel.Limits.KeepAliveTimeout = limits.IdleConnection;
            kestrel.Limits.RequestHeadersTimeout = limits.RequestHeaders;
            // The connections' own count answers a refusal; this one only closes what comes beyond the refusals in progress.
            kestrel.Limits.MaxConcurrentConnections = limits.ConnectionsInAll + limits.RefusalsAtOnce;
            // The game endpoint counts its own sockets and answers a refusal; this limit would fail the upgrade instead.
            kestrel.Limits.MaxConcurrentUpgradedConnections = null;
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        return builder.Build();
    }
}
