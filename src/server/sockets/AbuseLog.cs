using System.Net;

namespace Pelko.Server.Sockets;

/// <summary>
/// Tells what strangers tried, in one line per kind and address at most once a minute, with the count. The first of a kind is told at
/// once; the rest of that minute are counted and told when it ends. Lines hold the address and the kind, never what was sent. The
/// server's own faults that would repeat with every call, such as a full disk, are counted the same way with no address.
/// </summary>
sealed class AbuseLog : IDisposable
{
    static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    /// <summary>Beyond this many, further addresses are counted together, so that a stranger with many addresses cannot fill the memory.</summary>
    const int MaxEntries = 4096;

    const string ServerItself = "";

    readonly Lock gate = new();
    readonly Dictionary<(string Address, string Kind), Entry> entries = [];
    readonly TimeProvider clock;
    readonly Action<string> tell;
    readonly ITimer timer;

    public AbuseLog(TimeProvider clock, Action<string> tell)
    {
        (this.clock, this.tell) = (clock, tell);
        timer = clock.CreateTimer(_ => Flush(), null, Window, Window);
    }

    public void Note(IPAddress address, string kind) => Note($"{address}", kind);

    /// <summary>Counts a fault of the server's own, which no address caused.</summary>
    public void Note(string kind) => Note(ServerItself, kind);

    void Note(string source, string kind)
    {
        string? line = null;
        lock (gate)
        {
            var key = (source, kind);
            if (!entries.ContainsKey(key) && entries.Count >= MaxEntries)
                key = ("other addresses", kind);
            if (!entries.TryGetValue(key, out var entry))
            {
                entries[key] = new Entry { ToldAt = clock.GetUtcNow() };
                line = Line(key, 1);
            }
            else
                entry.Untold++;
        }
        if (line is not null)
            tell(line);
    }

    /// <summary>Tells what is still untold, so that a stop loses no count.</summary>
    public void Dispose()
    {
        timer.Dispose();
        Flush(atStop: true);
    }

    void Flush(bool atStop = false)
    {
        var lines = new List<string>();
        lock (gate)
        {
            var now = clock.GetUtcNow();
            foreach (var (key, entry) in entries)
            {
                if (now - entry.ToldAt < Window && !atStop)
                    continue;
                if (entry.Untold == 0)
                    entries.Remove(key);
                else
                {
                    lines.Add(Line(key, entry.Untold));
                    (entry.Untold, entry.ToldAt) = (0, now);
                }
            }
        }
        lines.ForEach(tell);
    }

    static string Line((string Address, string Kind) key, int count) =>
        key.Address == ServerItself ? $"In the last minute: {count} × {key.Kind}" : $"From {key.Address} in the last minute: {count} × {key.Kind}";

    sealed class Entry
    {
        public DateTimeOffset ToldAt { get; set; }

        public int Untold { get; set; }
    }
}
