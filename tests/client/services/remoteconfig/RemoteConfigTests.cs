/*
 * Tests how the shared RemoteConfigManager initialises, refetches, ranks its sources and parses
 * values. Three tests run inside Sandbox.Run with a hand-driven Source: its Fetch only counts
 * calls and its Finish raises OnFetched, so the test decides when a fetch ends while game.Wait
 * moves the clock. Sources are added before Initialize is called. The last test uses the Firebase
 * source instead, over two engine runs of one Phone.
 */
using Tavrin.Platform;
using Tavrin.RemoteConfig;

namespace Pelko.Tests;

public sealed class RemoteConfigTests
{
    static RemoteConfigManager Manager => RemoteConfigManager.Instance;

    [Fact]
    public void AMandatorySourceIsRetriedAndEveryWaiterIsToldOfTheTimeOut() => Sandbox.Run(game =>
    {
        List<bool> results = [];
        var source = new Source();
        Manager.AddSource(source);
        Manager.Initialize(results.Add, timeout: 6);
        source.Finish(success: false);
        // The failed fetch is retried at once: the count is two before any game time has passed.
        Assert.Equal(2, source.Fetches);
        game.Wait(5.5f);
        Assert.Empty(results);
        game.Wait(2);
        // By now 7.5 seconds have passed against a timeout of 6. This second caller gets its false
        // within 1.5 seconds, not after 6 of its own, and the third gets true because it asks
        // after the successful fetch.
        Manager.Initialize(results.Add, timeout: 6);
        game.Wait(1.5f);
        source.Finish(success: true);
        Manager.Initialize(results.Add, timeout: 6);
        Assert.Equal([false, false, true], results);
    });

    [Fact]
    public void ANewIntervalCountsFromTheNextFetch() => Sandbox.Run(game =>
    {
        var source = new Source { FetchInterval = 20 };
        Manager.AddSource(source);
        Manager.Initialize(null, timeout: 6);
        source.Finish(success: true);
        source.FetchInterval = 5;
        game.Wait(19);
        Assert.Equal(1, source.Fetches);
        // The fetch already planned for 20 seconds keeps its time, and only then does the interval
        // of 5 apply: at 28 seconds there have been fetches at 0, 20 and 25.
        game.Wait(9);
        Assert.Equal(3, source.Fetches);
    });

    [Fact]
    public void TheEarlierSourceWinsAndAValueThatDoesNotParseGivesTheDefault() => Sandbox.Run(_ =>
    {
        Type? failed = null;
        Manager.OnRemoteConfigDeserializationFailed += (_, type) => failed = type;
        Manager.AddSource(new Source { Values = { ["switch"] = "A", ["count"] = "5" } });
        // Added last but with high priority, this source goes ahead of the first, whose "count"
        // still shows through. "B" is no int, so asking for "switch" as one gives the default 7
        // and raises the failure event.
        Manager.AddSource(new Source { Values = { ["switch"] = "B" } }, isPriorityHigh: true);
        Assert.Equal("""{"switch":"B","count":"5"}""", Manager.GetAllValuesJson());
        Assert.Equal(("B", 5, 7), (Manager.GetValue("switch", "A"), Manager.GetValue("count", 1), Manager.GetValue("switch", 7)));
        Assert.Equal(typeof(int), failed);
    });

    [Fact]
    public void FetchedValuesAreThereFromTheFirstMomentOfTheNextStart()
    {
        using var phone = new Phone();
        phone.RunEngine(game =>
        {
            File.WriteAllText(Host.DataPath("remote-config.json"), """{"GAME_MODE_POPUP": "B", "count": 5}""");
            Manager.AddSource(new FirebaseRemoteConfigSource(true, 5, 900, true, 1000));
            Manager.Initialize(null, timeout: 6);
            Assert.Null(Manager.GetValue("GAME_MODE_POPUP"));
            game.Until(() => Manager.IsInitialized);
        });
        phone.RunEngine(_ =>
        {
            // Initialize is not called in this run, so the values must come from what the first
            // run kept. "ONBOARDING" is not in the file, so its "A" has another origin than the
            // fetch.
            Manager.AddSource(new FirebaseRemoteConfigSource(true, 5, 900, true, 1000));
            Assert.Equal(("B", "A", 5),
                (Manager.GetValue("GAME_MODE_POPUP"), Manager.GetValue("ONBOARDING"), Manager.GetValue("count", 0)));
        });
    }

    sealed class Source : IFetchableRemoteConfigSource
    {
        public event OnRemoteConfigFetched? OnFetched;
        public event OnRemoteConfigDeserializationFailedDelegate? OnDeserializationFailed { add { } remove { } }

        public Dictionary<string, string> Values { get; } = [];
        public int Fetches { get; private set; }
        public bool IsMandatory => true;
        public bool AutoFetching => true;
        /// <summary>
        /// The long default keeps automatic fetches out of the counts in tests that wait only
        /// seconds.
        /// </summary>
        public float FetchInterval { get; set; } = 1000;

        public IReadOnlyDictionary<string, string> GetValues() => Values;
        public void Fetch() => Fetches++;
        public void Finish(bool success) => OnFetched?.Invoke(this, success, somethingChanged: success);
    }
}
