using System.Text;

namespace Tavrin.Platform;

/// <summary>
/// A file of JSON lines under <c>reports</c> in the data directory, with one older file behind it. Until the player has answered, entries
/// wait in memory: consent writes them, and a refusal forgets them.
/// </summary>
sealed class Journal(string name)
{
    const int LargestFile = 512 * 1024, MostWaiting = 500;

    readonly List<Entry> waiting = [];
    bool? isAllowed;

    public void Allow(bool allowed)
    {
        isAllowed = allowed;
        if (allowed && waiting.Count > 0) Write(waiting);
        waiting.Clear();
    }

    public void Record(string type, string? subject = null, object? data = null)
    {
        var entry = new Entry(Time.UtcNow, type, subject, data);
        if (isAllowed is true) Write([entry]);
        else if (isAllowed is null && waiting.Count < MostWaiting) waiting.Add(entry);
    }

    /// <summary>For what the player has asked to be sent. False when it could not be written.</summary>
    public bool RecordOnRequest(string type, string subject, object data) => Write([new Entry(Time.UtcNow, type, subject, data)]);

    bool Write(List<Entry> entries)
    {
        var lines = new StringBuilder();
        foreach (var (time, type, subject, data) in entries)
            lines.Append(Json.Write(new { time, type, name = subject, data })).Append('\n');
        string? error = AtomicFile.Attempt(() => Append(lines.ToString()));
        if (error is not null) Log.Warning($"Journal - Write() : {error}");
        return error is null;
    }

    void Append(string lines)
    {
        string path = Host.DataPath("reports", $"{name}.jsonl");
        var file = new FileInfo(path);
        file.Directory!.Create();
        if (file is { Exists: true, Length: >= LargestFile }) file.MoveTo(Path.ChangeExtension(path, "old.jsonl"), overwrite: true);
        File.AppendAllText(path, lines);
    }

    readonly record struct Entry(DateTime Time, string Type, string? Subject, object? Data);
}
