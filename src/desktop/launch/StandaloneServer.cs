/*
 * Runs the server in the foreground: it locks the data directory, starts the server, then blocks
 * until a signal sets the event. Expected start failures become a LaunchException, whose wording
 * EmbeddedServer shares through CannotStart.
 */
using System.Net;
using System.Net.Sockets;
using Pelko.Server;
using Tavrin.Platform;

namespace Pelko.Desktop;

/// <summary>The local server with no game, for several windows to meet on.</summary>
static class StandaloneServer
{
    public static void Run(string dataPath, IPAddress address, int port)
    {
        using var data = new DataDirectory(dataPath);
        using var stopped = new ManualResetEventSlim();
        // Registered before the server starts, so a Ctrl-C during the start is remembered by the
        // event and the wait below returns at once.
        using var signals = new QuitSignals(stopped.Set);
        var server = Start(new ServerOptions
        {
            DataDirectory = Path.Combine(data.FullPath, "server"),
            Address = address,
            Port = port,
            Log = Console.Error.WriteLine,
        });
        Console.WriteLine($"The Pelko server is listening on {server.Address}. Ctrl-C stops it.");
        stopped.Wait();
        // The server must be down before the usings release the directory's lock.
        server.DisposeAsync().AsTask().Wait();
    }

    public static LaunchException CannotStart(Exception reason) => new($"The local server cannot start: {reason.Message}");

    static LocalServer Start(ServerOptions options)
    {
        // File, data and socket errors, such as a port already taken, get a sentence for the user;
        // other exceptions pass through unchanged.
        try
        {
            return LocalServer.StartAsync(options).GetAwaiter().GetResult();
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception) || exception is InvalidDataException or SocketException)
        {
            throw CannotStart(exception);
        }
    }
}
