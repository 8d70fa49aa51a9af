/*
 * Checks how FirebaseTracker holds calls back until its SDK is ready and trims what it sends.
 * ScriptedAnalytics stands in for the SDK: it answers the dependency check at once with the chosen
 * Status and writes each call as a line, so order and content can be compared.
 */
using Tavrin.Platform;
using Tavrin.Tracker;

namespace Pelko.Tests;

public sealed class FirebaseTrackerTests
{
    [Fact]
    public void A_failed_start_keeps_the_calls_for_the_next_start() => Sandbox.Run(_ =>
    {
        var sdk = new ScriptedAnalytics { Status = DependencyStatus.Unavailable };
        var tracker = new FirebaseTracker(sdk, new LocalCrashReports());
        int callbacks = 0;
        tracker.TrackUserId("7");
        tracker.TrackRevenue(1.5, "ads", "end", "USD");
        tracker.Initialize(() => callbacks++);
        // The callback reports the end of the attempt, not its success; nothing has reached the
        // SDK yet.
        Assert.Equal((1, 0), (callbacks, sdk.Lines.Count));

        sdk.Status = DependencyStatus.Available;
        tracker.Initialize(() => callbacks++);
        Assert.Equal(2, callbacks);
        // The held calls follow in the order they were made, after the tracker's own two lines.
        Assert.Equal(["first_launch", "RegTs", "user 7", "purchase content_type=ads content=end currency=USD value=1.5"], sdk.Lines);
    });

    [Fact]
    public void Names_and_texts_are_cut_to_what_the_service_takes() => Sandbox.Run(_ =>
    {
        var sdk = new ScriptedAnalytics();
        var tracker = new FirebaseTracker(sdk, new LocalCrashReports());
        tracker.Initialize();
        tracker.TrackEvent("Popup/" + new string('n', 39), new Dictionary<string, object?>
        {
            ["text"] = "Ça va " + new string('t', 150),
            ["none"] = null,
            ["flag"] = true,
        });
        // "Popup_" and 34 letters make 40 characters, "Ca_va_" and 94 make 100. The null parameter
        // is left out.
        Assert.Equal($"Popup_{new string('n', 34)} text=Ca_va_{new string('t', 94)} flag=True", sdk.Lines[^1]);
    });

    sealed class ScriptedAnalytics : IAnalyticsSdk
    {
        public DependencyStatus Status { get; set; }
        public List<string> Lines { get; } = [];

        public void CheckAndFixDependencies(Action<DependencyStatus> completed) => completed(Status);
        public void SetCollectionEnabled(bool enabled) => Lines.Add($"collecting {enabled}");
        public void SetUserId(string userId) => Lines.Add($"user {userId}");
        public void SetUserProperty(string name, string value) => Lines.Add(name);

        public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
            Lines.Add(name + string.Concat(parameters?.Select(pair => $" {pair.Key}={pair.Value}") ?? []));
    }
}
