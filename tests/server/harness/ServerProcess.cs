using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelko.Server.Tests;

/// <summary>
/// The standalone server as <c>Pelko server</c> runs it, in a process of its own on the real clock, with the game's own content. It
/// keeps its data directory and its port from one start to the next, so that a kill and a restart look like one server to players.
/// </summary>
sealed class ServerProcess : IAsyncDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("pelko-process-");
    readonly StringBuilder errors = new();
    Process? process;
    SmallDisk? disk;

    public ServerProcess() => Http = NewClient();

    public int Port { get; } = FreePort();

    /// <summary>Where the server keeps its database, inside the data directory that it is given.</summary>
    public string DataDirectory => Path.Combine(root.FullName, "data", "server");

    public HttpClient Http { get; private set; }

    /// <summary>What the server wrote to its standard error, over all its runs.</summary>
    public string Errors
    {
        get
        {
            lock (errors)
                return errors.ToString();
        }
    }

    public TestPlayer NewPlayer() => new(() => Http, time => Task.Delay(time));

    public async Task<TestPlayer> Login(string device)
    {
        var player = NewPlayer();
        await player.Login(device);
        return player;
    }

    /// <summary>Starts the server and returns once it listens.</summary>
    public async Task Start()
    {
        var listening = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        process = Launch();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Contains("listening", StringComparison.Ordinal) == true)
                listening.TrySetResult();
        };
        process.Exited += (_, _) => listening.TrySetException(new InvalidOperationException($"The server stopped: {Errors}"));
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        await listening.Task.WaitAsync(Patience);
    }

    /// <summary>Starts the server, which is expected to refuse with exit code 1 and one sentence, and gives the sentence.</summary>
    public async Task<string> Refused()
    {
        int before = Errors.Length;
        using var refused = Launch();
        refused.BeginOutputReadLine();
        refused.BeginErrorReadLine();
        await refused.WaitForExitAsync().WaitAsync(Patience);
        refused.WaitForExit();
        Assert.Equal(1, refused.ExitCode);
        return Assert.Single(Errors[before..].Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    /// <summary>The running server's process id.</summary>
    public int Id => process?.Id ?? throw new InvalidOperationException("The server is not running.");

    /// <summary>Stops the server as Ctrl-C does (SIGTERM, by its id), so that it ends its work and tells what it still had to tell.</summary>
    public async Task Stop()
    {
        if (process is null)
            return;
        using (var signal = Process.Start("kill", ["-s", "TERM", $"{process.Id}"]))
            await signal.WaitForExitAsync();
        await process.WaitForExitAsync().WaitAsync(Patience);
        process.WaitForExit();
        await Kill();
    }

    /// <summary>Kills the process at once (SIGKILL, by its id), as a crash or a power cut would stop it.</summary>
    public async Task Kill()
    {
        if (process is null)
            return;
        process.Kill();
        await process.WaitForExitAsync();
        process.Dispose();
        process = null;
        Http.Dispose();
        Http = NewClient();
    }

    /// <summary>Puts the data directory on a small file system of its own, which is unmounted once the server is stopped.</summary>
    public SmallDisk MountSmallDisk(int kilobytes) => disk = SmallDisk.MountAt(DataDirectory, kilobytes);

    public async ValueTask DisposeAsync()
    {
        await Kill();
        disk?.Dispose();
        Http.Dispose();
        root.Delete(recursive: true);
    }

    Process Launch()
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Pelko.Desktop.dll"), "server", "--data", Path.Combine(root.FullName, "data"), "--port", $"{Port}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = root.FullName,
        };
        var launched = new Process { StartInfo = start, EnableRaisingEvents = true };
        launched.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null)
                return;
            lock (errors)
                errors.AppendLine(line.Data);
        };
        launched.Start();
        return launched;
    }

    HttpClient NewClient() =>
        new(new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = Timeout.InfiniteTimeSpan })
        {
            BaseAddress = new Uri($"http://{IPAddress.Loopback}:{Port}"),
        };

    static int FreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }
}
