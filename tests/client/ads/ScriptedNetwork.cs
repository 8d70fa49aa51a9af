/*
 * Accepts fetches without starting any work, so a unit stays in Fetching until the test sets its
 * result or the manager times it out. Register adds the network to the manager; Serve then makes
 * units and a placement that offers them in order.
 */
using Tavrin.Ads;

namespace Pelko.Tests;

/// <summary>A network of full-screen ads that takes every fetch and leaves the answer to the test.</summary>
sealed class ScriptedNetwork(string name) : NetworkAdapter(name), IInterstitialAdapter, IRewardedVideoAdapter
{
    public bool IsReady { get; set; } = true;
    public override bool IsReadyToFetch => IsReady;

    public static ScriptedNetwork Register(string name = "Scripted")
    {
        var network = new ScriptedNetwork(name);
        AdManager.Instance.RegisterAdapter(network);
        return network;
    }

    /// <summary>Makes a placement of new interstitial units, which it returns.</summary>
    public IAdUnit[] Serve(string placement, int count = 1)
    {
        IAdUnit[] units = [.. Enumerable.Range(0, count).Select(i => SetupAdUnit($"{placement}{i}", AdFormat.Interstitial, "", 0)!)];
        // A chance of 1 puts each unit into every draw, so the order in the waterfall alone
        // decides.
        AdManager.Instance.GetPlacement(placement, createIfNotExists: true)!
            .SetupWaterfall([.. units.Select(unit => new AdWaterfallItem(Name, unit.Format, unit.Name, 1))]);
        return units;
    }

    public bool FetchInterstitial(IAdUnit unit) => true;
    public bool FetchRewardedVideo(IAdUnit unit) => true;
    public bool DisplayRewardedVideo(IAdUnit unit) => DisplayInterstitial(unit);

    public bool DisplayInterstitial(IAdUnit unit)
    {
        // Refuses a unit with no ad ready, including one already on show; rewarded units come
        // through here too.
        if (unit.State != AdUnitState.Fetched) return false;
        unit.SetDisplaySuccess();
        return true;
    }
}
