using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Tavrin.Cache;

public partial class CacheManager
{
    static readonly Dictionary<string, (bool Encrypted, Task<Dictionary<string, CacheEntry>?> Reading)> readAhead = [];

    // The writer clears it when it fails.
    volatile bool isSaved = true;
    Routine? delayedSave;
    Thread? writer;

    /// <summary>Seconds from a change to a save of its own; at 0, only flushes write the file.</summary>
    public float AutoSaveFrequency { get; set; }

    public DateTime? LastSavedFileDate { get; private set; }

    public static void FlushAll()
    {
        foreach (var store in stores.Values) store.Flush();
    }

    /// <summary>Returns once every change is on disk, as it must be before the process ends.</summary>
    public static void FlushAllAndWait()
    {
        foreach (var store in stores.Values) store.WaitForWriter();
        FlushAll();
        foreach (var store in stores.Values) store.WaitForWriter();
    }

    /// <summary>Hands a changed table to a writer thread. While the last one still runs, the change waits for the next flush.</summary>
    public void Flush()
    {
        if (isSaved) return;
        delayedSave?.Stop();
        if (writer is { IsAlive: true }) return;
        string content = CacheFileFormat.Write(entries);
        isSaved = true;
        writer = new Thread(() => WriteFile(content)) { Name = "Cache writer" };
        writer.Start();
    }

    protected virtual void WriteFile(string content)
    {
        long startStamp = Time.Clock.GetTimestamp();
        bool success = true;
        try
        {
            byte[] plain = Encoding.UTF8.GetBytes(content);
            AtomicFile.Write(fileName, useCryptography ? CacheCipher.Encrypt(plain) : plain);
            LastSavedFileDate = Time.Now;
        }
        catch (Exception exception)
        {
            isSaved = success = false;
            Trace("WriteFile", $" : {exception.Message}");
        }
        long duration = (long)Time.Clock.GetElapsedTime(startStamp).TotalMilliseconds;
        Trace("WriteFile", $" useCryptography={useCryptography} duration={duration}ms success={success}");
    }

    /// <summary>
    /// Starts reading every store's file in the background, as the game will open it: a store of user data takes some fifty
    /// milliseconds to decrypt and parse, which the first request would otherwise wait for.
    /// </summary>
    public static void ReadAhead()
    {
        foreach (string name in GetNamespaces())
        {
            if (stores.ContainsKey(name) || readAhead.ContainsKey(name)) continue;
            string file = FileOf(name);
            bool encrypted = name != FileManager.CacheNamespace;
            readAhead[name] = (encrypted, Task.Run(() => TryRead(file, encrypted)));
        }
    }

    static string FileOf(string cacheNamespace) => Path.Combine(Folder, cacheNamespace + CacheFileExt);

    static Dictionary<string, CacheEntry> Read(string fileName, bool useCryptography)
    {
        if (!File.Exists(fileName)) return [];
        byte[] stored = File.ReadAllBytes(fileName);
        return CacheFileFormat.Read(Encoding.UTF8.GetString(useCryptography ? CacheCipher.Decrypt(stored) : stored));
    }

    /// <summary>Null when the file cannot be read, which the store's own reading then reports.</summary>
    static Dictionary<string, CacheEntry>? TryRead(string fileName, bool useCryptography)
    {
        try
        {
            return Read(fileName, useCryptography);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            return null;
        }
    }

    static bool IsUnreadable(Exception exception) =>
        exception is JsonException or CryptographicException || AtomicFile.IsFileError(exception);

    /// <summary>Waits for the files being read ahead, and forgets what they held.</summary>
    static void DropReadAhead()
    {
        Task.WaitAll([.. readAhead.Values.Select(ahead => ahead.Reading)]);
        readAhead.Clear();
    }

    Dictionary<string, CacheEntry> LoadFromFile()
    {
        Trace("LoadCacheFile", $" useCryptography={useCryptography} fileName={fileName}");
        bool isReadAhead = readAhead.Remove(cacheNamespace, out var ahead) && ahead.Encrypted == useCryptography;
        if (isReadAhead && ahead.Reading.Result is { } entries) return entries;
        try
        {
            Directory.CreateDirectory(Folder);
            return Read(fileName, useCryptography);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Trace("LoadCacheFile", $" : {exception.Message}");
            return [];
        }
    }

    internal static void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file)) File.Delete(file);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Warning($"CacheManager - TryDelete() : {exception.Message}");
        }
    }

    void MarkUnsaved(bool requestSave = true)
    {
        isSaved = false;
        if (requestSave && AutoSaveFrequency > 0 && delayedSave is not { IsRunning: true })
            delayedSave = flusher?.StartRoutine(SaveLater());
    }

    IEnumerable<Wait> SaveLater()
    {
        yield return Wait.Seconds(AutoSaveFrequency);
        Flush();
    }

    void DeleteOwnFile()
    {
        WaitForWriter();
        TryDelete(fileName);
        isSaved = !File.Exists(fileName);
    }

    void WaitForWriter() => writer?.Join();
}
