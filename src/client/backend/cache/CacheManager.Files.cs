using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Tavrin.Cache;

public partial class CacheManager
{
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

    protected virtual Dictionary<string, CacheEntry> LoadFromFile()
    {
        Trace("LoadCacheFile", $" useCryptography={useCryptography} fileName={fileName}");
        try
        {
            Directory.CreateDirectory(Folder);
            if (!File.Exists(fileName)) return [];
            byte[] stored = File.ReadAllBytes(fileName);
            return CacheFileFormat.Read(Encoding.UTF8.GetString(useCryptography ? CacheCipher.Decrypt(stored) : stored));
        }
        catch (Exception exception) when (exception is JsonException or CryptographicException || AtomicFile.IsFileError(exception))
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
