/*
 * Turns a configured waterfall into a list of usable units and works through it in order. Fetch
 * draws the list anew and queues the units not yet fetched; Display then offers the same list
 * until one unit accepts. The list is also drawn on first use, by whichever method needs it, and
 * is kept so that all queries agree between fetches.
 */
namespace Tavrin.Ads;

/// <summary>A waterfall of candidate units, thinned out by chance once for each fetch and offered in order.</summary>
public sealed class AdPlacement(string name) : IAdPlacement
{
    List<AdWaterfallItem>? waterfall;
    /// <summary>
    /// Null means not drawn yet, while an empty list is a valid draw that is kept.
    /// </summary>
    List<IAdUnit>? resolvedUnits;
    AdFormat? forcedFormat;

    public string Name { get; } = name;

    List<IAdUnit> Units => resolvedUnits ??= Resolve();

    public IAdUnit? Display()
    {
        // One displaying unit blocks the whole placement.
        if (Units.Exists(static unit => unit.State == AdUnitState.Displaying))
        {
            AdManager.LogWarning($"AdPlacement - Display() placement '{Name}' is already displaying...");
            return null;
        }
        if (Units.Count == 0) return null;

        // Display is the test itself: each unit is asked in order, and the search stops at the
        // first that returns true.
        var shown = Units.Find(unit => unit.Display(Name));
        if (shown is null) AdManager.Log("AdPlacement - Display() no ad unit is ready to display");
        return shown;
    }

    public void Fetch()
    {
        resolvedUnits = null;
        if (Units.Count == 0)
        {
            AdManager.Log($"AdPlacement - Fetch() Waterfall is empty ({Name})");
            return;
        }

        var unfetched = Units.FindAll(static unit => unit.State == AdUnitState.NotFetched);
        foreach (var unit in unfetched)
        {
            AdManager.Log($"AdPlacement - Fetch() Fetch {unit}");
            // Set before queuing, because an adapter may read the placement's name while it
            // fetches.
            unit.PlacementName = Name;
            AdManager.Instance.GetAdUnitLoader().EnqueueAdUnit(unit);
        }
        if (unfetched.Count > 0) AdManager.Log($"AdPlacement - Fetch() Fetching... ({Name})");
    }

    /// <summary>
    /// A unit waiting in the queue counts as fetching too.
    /// </summary>
    public bool IsFetching() => Units.Exists(static unit => unit.State == AdUnitState.Fetching || unit.FetchScheduled);

    public bool IsFetched() => GetFetchedUnit() is not null;

    public IAdUnit? GetFetchedUnit() => Units.Find(static unit => unit.State == AdUnitState.Fetched);

    /// <summary>Takes effect at the next fetch or change of format.</summary>
    public void SetupWaterfall(List<AdWaterfallItem>? items) => waterfall = items;

    public void ForceAdFormat(AdFormat? format)
    {
        AdManager.Log($"AdPlacement - ForceAdFormat() placement '{Name}' => {format}");
        // Forcing the same format again keeps the present draw.
        if (format != forcedFormat) (forcedFormat, resolvedUnits) = (format, null);
    }

    List<IAdUnit> Resolve()
    {
        List<IAdUnit> units = [];
        foreach (var item in waterfall ?? [])
        {
            if (forcedFormat is { } format && item.Format != format) continue;
            // With a Proba of 0.25, a draw of 0.1 keeps the item and 0.6 skips it.
            if (Rng.Value > item.Proba) continue;
            // Items whose network is missing, disabled or not yet initialised drop out until the
            // next draw.
            if (AdManager.Instance.GetAdapter(item.NetworkName) is { IsEnabled: true, IsInitialized: true } adapter
                && adapter.GetAdUnitByName(item.AdUnitName) is { } unit)
                units.Add(unit);
        }
        return units;
    }
}
