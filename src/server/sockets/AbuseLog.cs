using System.Net;

namespace Pelko.Server.Sockets;

/// <summary>
/// Tells what strangers tried, in one line per kind and address at most once a minute, with the count. The first of a kind is told at
/// once; the rest of that minute are counted and told when it ends. Lines hold the address and the kind, never what was sent.
/// </summary>
sealed class AbuseLog : IDisposable
{
    static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    /// <summary>Beyond this many, further addresses are counted together, so that a stranger with many addresses cannot fill the memory.</summary>
    const int MaxEntries = 4096;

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

    public void Note(IPAddress address, string kind)
    {
        string? line = null;
        lock (gate)
        {
            var key = ($"{address}", kind);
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

    static string Line((string Address, string Kind) key, int count) => $"From {key.Address} in the last minute: {count} × {key.Kind}";

    sealed class Entry
    {
        public DateTimeOffset ToldAt { get; set; }

        public int Untold { get; set; }
    }
}
