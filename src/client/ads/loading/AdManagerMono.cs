using Tavrin.Utilities;

namespace Tavrin.Ads;

/// <summary>The ad manager's presence in the frame loop: starts queued fetches and fails those that never answer.</summary>
public sealed class AdManagerMono : Component, IAdUnitsLoader, IAdapterInitializer, IApiRequester, IActionScheduler
{
    // A slower fetch no longer holds the queue up.
    const float ActiveLoadSeconds = 5;

    readonly List<IAdUnit> waiting = [], loading = [];
    readonly List<Action> actions = [];

    // Spares the frame the lock while nothing is queued.
    volatile bool noActions = true;

    public void EnqueueAdUnit(IAdUnit unit)
    {
        if (waiting.Contains(unit)) return;
        if (loading.Contains(unit) && unit.State == AdUnitState.Fetching) return;
        // A fetch that has just ended is listed until the next frame, which must not swallow a retry made on hearing of its failure.
        loading.Remove(unit);
        unit.FetchScheduled = true;
        waiting.Add(unit);
    }

    public void Initialize(INetworkAdapter adapter) => Log.Guard(adapter.Initialize);

    public void PostRequest(
        string url, Dictionary<string, string>? parameters, Dictionary<string, string>? headers, Action<bool, string?>? callback)
    {
        var request = HttpCall.Post(url, parameters ?? []);
        foreach (var (name, value) in headers ?? []) request.SetHeader(name, value);
        request.SetHeader("user-agent", DeviceUtilities.GetUserAgent());
        request.Send(_ =>
        {
            bool succeeded = request.Result == HttpResult.Success;
            using (request) callback?.Invoke(succeeded, succeeded ? request.Text : request.Error);
        });
    }

    public void ScheduleNextFrame(Action action)
    {
        lock (actions)
        {
            actions.Add(action);
            noActions = false;
        }
    }

    protected override void OnFrame()
    {
        if (WatchLoading() < AdManager.MaxConcurrentLoading) StartWaiting();
        RunActions();
    }

    /// <summary>Returns the number of active loads.</summary>
    int WatchLoading()
    {
        float now = Time.RealtimeSinceStartup;
        int active = 0;
        // A time-out's listeners may take units off the list.
        for (int i = loading.Count - 1; i >= 0; i = Math.Min(i, loading.Count) - 1)
        {
            var unit = loading[i];
            float age = now - unit.FetchStartTime;
            if (unit.State != AdUnitState.Fetching)
            {
                unit.FetchScheduled = false;
                loading.RemoveAt(i);
            }
            else if (age < ActiveLoadSeconds) active++;
            else if (age >= AdManager.FetchTimeout) unit.SetFetchFailure(FailReason.Timeout, "fetch timeout");
        }
        return active;
    }

    void StartWaiting()
    {
        for (int i = 0, left = waiting.Count; left > 0; left--)
        {
            var unit = waiting[i];
            if (unit.Network is not { IsReadyToFetch: true })
            {
                i++;
                continue;
            }
            waiting.RemoveAt(i);
            unit.FetchScheduled = false;
            if (unit.Fetch()) loading.Add(unit);
        }
    }

    void RunActions()
    {
        if (noActions) return;
        Action[] due;
        lock (actions)
        {
            due = [.. actions];
            actions.Clear();
            noActions = true;
        }
        foreach (var action in due)
            if (action.Target is not null) Log.Guard(action);
    }
}
