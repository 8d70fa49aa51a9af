/*
 * Starts a placement's fetch on start, on enable or by call, and turns the static AdUnit events
 * into its own two. Fetch(delay) may wait first; Fetch() then reports a placement that is already
 * fetched at once, or starts the time-out and leaves the outcome to the event handlers. The
 * isFetched flag ties these paths together: once it is set, unit events are ignored until the next
 * fetch.
 */
namespace Tavrin.Ads;

/// <summary>Fetches one placement for a scene and reports the outcome, once for each request.</summary>
public sealed class AdFetcher : Component
{
    public string? PlacementName;
    public FetchActivation FetchOn;

    /// <summary>The seconds to wait before an automatic fetch.</summary>
    public float FetchDelay;

    /// <summary>The seconds after which the fetcher reports a time-out; 0 for never.</summary>
    public float FetchTimeoutDelay;

    bool isFetched;
    Routine? delayedFetch, timeout;

    public event AdFetchedEvent? OnFetched;
    public event AdFetchFailedEvent? OnFailedToFetch;

    public IAdPlacement? GetPlacement() => AdManager.Instance.GetPlacement(PlacementName, createIfNotExists: true);

    public void Fetch(float delay)
    {
        delayedFetch?.Stop();
        timeout?.Stop();
        // An inactive object starts nothing, but its earlier delay and time-out are already
        // stopped.
        if (!SceneObject.ActiveInHierarchy) return;
        if (delay > 0) delayedFetch = StartRoutine(FetchAfter(delay));
        else Fetch();
    }

    public void Fetch()
    {
        var placement = GetPlacement();
        // A direct call replaces a fetch that is still waiting for its delay.
        delayedFetch?.Stop();
        // Set before the fetch, so that with a unit already there the events of the new fetch are
        // not reported as well.
        isFetched = placement?.IsFetched() ?? false;
        placement?.Fetch();
        timeout?.Stop();
        if (isFetched) OnFetched?.Invoke(placement!.GetFetchedUnit());
        else if (FetchTimeoutDelay > 0) timeout = StartRoutine(TimeOut());
    }

    protected override void OnStart()
    {
        if (FetchOn == FetchActivation.WhenStarted) Fetch(FetchDelay);
    }

    protected override void OnEnable()
    {
        AdUnit.OnFetched += OnUnitFetched;
        AdUnit.OnFailedToFetch += OnUnitFailedToFetch;
        if (FetchOn == FetchActivation.WhenEnabled) Fetch(FetchDelay);
    }

    protected override void OnDisable()
    {
        AdUnit.OnFetched -= OnUnitFetched;
        AdUnit.OnFailedToFetch -= OnUnitFailedToFetch;
    }

    IEnumerable<Wait> FetchAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Fetch();
    }

    IEnumerable<Wait> TimeOut()
    {
        yield return Wait.Seconds(FetchTimeoutDelay);
        if (GetPlacement() is not { } placement || placement.IsFetched()) yield break;
        Log.Warning($"AdFetcher - Fetch timeout ({PlacementName})");
        // The flag stays false, so a unit that arrives later is still reported.
        OnFetched?.Invoke(null);
        OnFailedToFetch?.Invoke(placement, FailReason.Timeout);
    }

    void OnUnitFetched(IAdUnit unit)
    {
        // The event covers other placements' units too, so the state of this placement decides.
        if (isFetched || GetPlacement()?.IsFetched() != true) return;
        timeout?.Stop();
        isFetched = true;
        OnFetched?.Invoke(unit);
    }

    void OnUnitFailedToFetch(IAdUnit unit)
    {
        if (isFetched || unit.PlacementName != PlacementName) return;
        // Another unit of the waterfall may still succeed.
        if (GetPlacement() is not { } placement || placement.IsFetched() || placement.IsFetching()) return;
        timeout?.Stop();
        // NoFill stands for the whole placement, whatever reason the unit gave.
        OnFailedToFetch?.Invoke(placement, FailReason.NoFill);
    }
}
