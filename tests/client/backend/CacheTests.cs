/*
 * Checks the key and value stores of CacheManager: lifetimes, what is written to disk and when,
 * and how damaged files and deletion are handled. Tests inside Sandbox.Run stay within one engine
 * run. Those that create a Phone start the engine several times on the same data directory and
 * clock, so a later run sees just what an earlier one wrote. Stores are found by name, and
 * CacheManager flushes or deletes them together.
 */
using Tavrin.Cache;
using Tavrin.Platform;

namespace Pelko.Tests;

public sealed class CacheTests
{
    [Fact]
    public void LifetimesAndReadModes() => Sandbox.Run(game =>
    {
        var store = CacheManager.GetCache("test");
        // A duration of 0 has expired at once and -1 does not expire.
        store.SetData("never", "a", 0);
        store.SetData("always", "a", -1);
        store.SetData("same", "a", 60);
        store.SetData("other", "a", 60);
        game.Phone.Clock.Advance(TimeSpan.FromSeconds(45));
        // The same duration keeps the old start time, so 60 - 45 = 15 s remain even though the
        // text changes. A different duration starts afresh with 61.
        store.SetData("same", "b", 60);
        store.SetData("other", "b", 61);
        Assert.Equal([0, -1, 15, 61], new[] { "never", "always", "same", "other" }.Select(store.GetDataExpiration));

        game.Phone.Clock.Advance(TimeSpan.FromSeconds(15));
        // Reading an expired entry normally removes it. NoClear leaves it in place, so Forced can
        // still return it; the plain read after that drops it for good.
        Assert.Null(store.GetData("same", CacheGetMode.NoClear));
        Assert.Equal("b", store.GetData("same", CacheGetMode.Forced));
        Assert.Null(store.GetData("same"));
        Assert.Null(store.GetData("same", CacheGetMode.Forced));

        store.CleanUp(deleteEmptyFile: true);
        // "other" still has 61 - 15 = 46 s left.
        Assert.Equal(["always", "other"], store.GetEntries().Keys.Order());
    });

    [Fact]
    public void QuittingWritesWhatIsLeftAndAClearedStoreStaysCleared()
    {
        // The file holds one key=value entry per line, so the equals sign, quotes and line break
        // must be escaped. The leading date must not be taken for a date value either.
        const string Awkward = "2026-03-04T12:00:00Z=\"é\"\n";
        using var phone = new Phone();
        phone.RunEngine(_ =>
        {
            CacheManager.CreateMonoObject();
            CacheManager.GetCache().SetData("a", "plain words", -1);
            CacheManager.FlushAll();
            // These two are set after the flush, so they reach the disk only if quitting writes
            // them.
            CacheManager.GetCache().SetData("b", Awkward, 60);
            CacheManager.GetCache().SetData("c", "2026-03-04T12:00:00Z", 60);
        });
        Assert.DoesNotContain("plain words", File.ReadAllText(Path.Combine(phone.DataDirectory, "cache", "default.dat")));
        phone.Clock.Advance(TimeSpan.FromSeconds(20));
        phone.RunEngine(_ =>
        {
            CacheManager.CreateMonoObject();
            var store = CacheManager.GetCache();
            // Time between the runs counts too: 60 - 20 = 40 s are left. The date text comes back
            // as text, unchanged.
            Assert.Equal((Awkward, 40, "2026-03-04T12:00:00Z"), (store.GetData("b"), store.GetDataExpiration("b"), store.GetData("c")));
            store.ClearCache();
        });
        phone.RunEngine(_ => Assert.Empty(CacheManager.GetCache().GetEntries()));
    }

    [Fact]
    public void AStoreReadAheadHoldsItsFileUntilTheCacheIsDeleted()
    {
        using var phone = new Phone();
        phone.RunEngine(_ =>
        {
            CacheManager.GetCache().SetData("a", "kept", -1);
            CacheManager.GetCache("other").SetData("b", "deleted", -1);
            CacheManager.GetCache(FileManager.CacheNamespace, useCryptography: false).SetData("c", "plain", -1);
            // This run has no CreateMonoObject, so the test waits for the write before the engine
            // ends.
            CacheManager.FlushAllAndWait();
        });
        phone.RunEngine(_ =>
        {
            CacheManager.ReadAhead();
            Assert.Equal("kept", CacheManager.GetCache().GetData("a"));
            Assert.Equal("plain", CacheManager.GetCache(FileManager.CacheNamespace, useCryptography: false).GetData("c"));
            CacheManager.DeleteAllCache();
            // "other" was on disk at the read-ahead and was not opened before the deletion.
            // Content read early must not bring it back.
            Assert.Empty(CacheManager.GetCache("other").GetEntries());
        });
    }

    [Fact]
    public void AFailedWriteIsMadeUpForByTheNextFlush() => Sandbox.Run(_ =>
    {
        string file = Host.DataPath("cache", "test.dat");
        CacheManager.GetCache("test", useCryptography: false).SetData("key", "value", -1);
        // A directory in the place of the file makes the first write fail. The entry is not
        // touched again, so the second flush works only if the failed one left it pending.
        Directory.CreateDirectory(file);
        CacheManager.FlushAllAndWait();
        Directory.Delete(file);
        CacheManager.FlushAllAndWait();
        Assert.Equal(
            """key={"$type":"CacheEntry","Time":"2026-03-04T12:00:00.0000000Z","Duration":-1.0,"Data":"value","ContentType":0}""",
            File.ReadAllText(file).TrimEnd());
    });

    /// <summary>
    /// One bad line empties the whole store, the sound first line included. Bad means a key that
    /// appears twice and lacks data, cut-off JSON, no equals sign, or data that names a type. Plain
    /// text read as an encrypted store also gives nothing.
    /// </summary>
    [Theory]
    [InlineData(false, "b={'Duration':-1,'Data':'fine'}", 2)]
    [InlineData(true, "", 0)]
    [InlineData(false, "a={'Duration':-1}", 0)]
    [InlineData(false, "b={'Duration':", 0)]
    [InlineData(false, "no key", 0)]
    [InlineData(false, "b={'Duration':-1,'Data':{'$type':'System.Text.StringBuilder, System.Runtime'}}", 0)]
    public void ADamagedFileGivesAnEmptyStore(bool encrypted, string secondLine, int entries) => Sandbox.Run(_ =>
    {
        AtomicFile.Write(Host.DataPath("cache", "test.dat"), $"a={{'Duration':-1,'Data':'x'}}\n{secondLine}\n".Replace('\'', '"'));
        Assert.Equal(entries, CacheManager.GetCache("test", encrypted).GetEntries().Count);
    });

    [Fact]
    public void DeletingEverythingSparesThePictures() => Sandbox.Run(_ =>
    {
        AtomicFile.Write(Host.DataPath("cache", "httpfiles", "1.png"), "picture");
        // A file whose store was never opened must be deleted as well.
        AtomicFile.Write(Host.DataPath("cache", "closed.dat"), "");
        CacheManager.GetCache().SetData("key", "value", -1);
        // This flush does not wait, so a write that is still under way must not recreate the file
        // after the deletion.
        CacheManager.FlushAll();
        CacheManager.DeleteAllCache();
        Assert.Null(CacheManager.GetCache().GetData("key"));
        Assert.Equal(
            "1.png", Path.GetFileName(Assert.Single(Directory.GetFiles(Host.DataPath("cache"), "*", SearchOption.AllDirectories))));
    });
}
