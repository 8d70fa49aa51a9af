/*
 * Collects log lines, custom keys and the user id as they arrive, and attaches a snapshot of them
 * to each exception written to the journal. Ordinary exceptions follow the consent given to
 * SetCollectionEnabled; requested ones are written at once and return whether that worked.
 */
namespace Tavrin.Platform;

/// <summary>Keeps the reports in <c>reports/crashes.jsonl</c>.</summary>
public sealed class LocalCrashReports : ICrashReportSdk
{
    const int MostLines = 64, LongestLine = 1024;

    readonly Journal journal = new("crashes");
    readonly Queue<string> lines = [];
    readonly Dictionary<string, string> keys = [];
    string? userId;

    /// <summary>One for the process, since a bug report travels with the lines that the tracker has forwarded.</summary>
    public static LocalCrashReports Instance { get; } = new();

    public void SetCollectionEnabled(bool enabled) => journal.Allow(enabled);

    public void Log(string line)
    {
        lock (lines)
        {
            // The oldest line makes room first, so the queue never exceeds 64 lines. A line of
            // 3000 characters keeps its first 1024.
            if (lines.Count == MostLines) lines.Dequeue();
            lines.Enqueue(line[..Math.Min(line.Length, LongestLine)]);
        }
    }

    public void SetUserId(string userId) => this.userId = userId;

    public void SetCustomKey(string key, string value) => keys[key] = value;

    public void LogException(string message) => journal.Record("non-fatal", LogSecrets.Conceal(message), Circumstances());

    public bool LogRequestedException(string message) => journal.RecordOnRequest("non-fatal", message, Circumstances());

    object Circumstances()
    {
        // The copies matter because an entry may wait in the journal's memory, and later lines or
        // keys must not change it.
        lock (lines) return new { userId, keys = keys.ToDictionary(), log = lines.ToArray() };
    }
}
