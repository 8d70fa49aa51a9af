using System.Collections.Concurrent;
using System.Net;
using System.Text.RegularExpressions;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Pelko.Server.Tests;

using Pelko.Server.Hosting;
using Pelko.Server.Sockets;
using Pelko.Server.Uploads;
using Pelko.Server.Wire;

/// <summary>A real server on a stepped clock, with a data directory of its own and a small, predictable question bank.</summary>
sealed partial class TestServer : IAsyncDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("pelko-server-");
    readonly SocketLimits sockets;
    readonly UploadLimits uploads;
    readonly bool stopsWithItsWindow;
    LocalServer server = null!;

    TestServer(SocketLimits? sockets, UploadLimits? uploads, bool stopsWithItsWindow) =>
        (this.sockets, this.uploads, this.stopsWithItsWindow) = (sockets ?? new(), uploads ?? new(), stopsWithItsWindow);

    public static string GameContent => Path.Combine(AppContext.BaseDirectory, "content");

    public static ServerSettings Settings { get; } = Json.ReadFile<ServerSettings>(Path.Combine(GameContent, "settings.json"));

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public ConcurrentQueue<string> Faults { get; } = [];

    /// <summary>What the server noted of strangers' attempts.</summary>
    public ConcurrentQueue<string> Warnings { get; } = [];

    /// <summary>Set by a test that floods or ignores pings on purpose.</summary>
    public bool IsAttacked { get; set; }

    public HttpClient Http { get; private set; } = null!;

    public string DataDirectory => Path.Combine(root.FullName, "data");

    string ContentDirectory => Path.Combine(root.FullName, "content");

    /// <param name="sockets">Shorter deadlines or smaller limits than the game's own.</param>
    /// <param name="uploads">A smaller store of pictures than the game's own.</param>
    /// <param name="stopsWithItsWindow">Stops as the server inside the game does, when its window closes.</param>
    public static async Task<TestServer> Start(SocketLimits? sockets = null, UploadLimits? uploads = null, bool stopsWithItsWindow = false)
    {
        var test = new TestServer(sockets, uploads, stopsWithItsWindow);
        foreach (string file in Directory.GetFiles(GameContent, "*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(GameContent, file);
            if (name.Split(Path.DirectorySeparatorChar)[0] is not ("settings.json" or "bots.json" or "texts" or "pages"))
                continue;
            string copy = Path.Combine(test.ContentDirectory, name);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        SampleQuestions.WriteTo(Path.Combine(test.ContentDirectory, "questions"));
        await test.Listen();
        return test;
    }

    public async Task Restart(Action? whileDown = null)
    {
        await server.DisposeAsync();
        Http.Dispose();
        whileDown?.Invoke();
        await Listen();
    }

    public async Task<TestPlayer> Login(string device = "device", string locale = "en")
    {
        var player = new TestPlayer(this);
        await player.Login(device, locale);
        return player;
    }

    /// <summary>How many of a kind the abuse log has told of, adding up its lines, from one address or from all.</summary>
    public int Told(string kind, IPAddress? from = null) => Warnings
        .Select(line => ToldLine().Match(line))
        .Where(match => match.Success && match.Groups["kind"].Value == kind && (from is null || match.Groups["from"].Value == $"{from}"))
        .Sum(match => int.Parse(match.Groups["count"].Value));

    [GeneratedRegex(@"^From (?<from>\S+) in the last minute: (?<count>\d+) × (?<kind>.+)$")]
    private static partial Regex ToldLine();

    public Task<HttpResponseMessage> Get(string address) => Http.GetAsync(address);

    public void Execute(string statement)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataDirectory, "pelko.db")};Pooling=False");
        connection.Execute(statement);
    }

    /// <summary>Reads one value from the database, as it is on disk now.</summary>
    public T Read<T>(string query)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataDirectory, "pelko.db")};Pooling=False");
        return connection.ExecuteScalar<T>(query)!;
    }

    public async ValueTask DisposeAsync()
    {
        await server.DisposeAsync();
        Http.Dispose();
        root.Delete(recursive: true);
        Assert.Empty(Faults);
        // No honest client is held back, unless the test was a stranger's on purpose.
        if (!IsAttacked)
            Assert.DoesNotContain(Warnings, line => line.Contains("over the rate") || line.Contains("flooding") || line.Contains("unanswered"));
    }

    async Task Listen()
    {
        server = await LocalServer.StartAsync(new ServerOptions
        {
            DataDirectory = DataDirectory,
            ContentDirectory = ContentDirectory,
            Clock = Clock,
            Seed = 1,
            Log = Faults.Enqueue,
            Warn = Warnings.Enqueue,
            Sockets = sockets,
            Uploads = uploads,
            StopsWithItsWindow = stopsWithItsWindow,
        });
        var handler = new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = Timeout.InfiniteTimeSpan };
        Http = new HttpClient(handler) { BaseAddress = server.Address };
    }
}
