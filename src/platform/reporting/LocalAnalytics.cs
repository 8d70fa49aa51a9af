namespace Tavrin.Platform;

/// <summary>Keeps the analytics in <c>reports/analytics.jsonl</c>, as far as consent allows.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    readonly Journal journal = new("analytics");

    // Answered in the second frame, to leave the first one to the window.
    public void CheckAndFixDependencies(Action<DependencyStatus> completed) =>
        MainThread.Post(() => MainThread.Post(() => completed(DependencyStatus.Available)));

    public void SetCollectionEnabled(bool enabled) => journal.Allow(enabled);

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) => journal.Record("event", name, parameters);

    public void SetUserId(string userId) => journal.Record("user", userId);

    public void SetUserProperty(string name, string value) => journal.Record("property", name, value);
}
