namespace Tavrin.Ads;

/// <summary>One ad slot of one network. The game fetches and displays it; its adapter reports back through the Set operations.</summary>
public interface IAdUnit
{
    string? FailError { get; }
    FailReason FailReason { get; }
    AdFormat Format { get; }

    /// <summary>What the network calls the unit.</summary>
    string Id { get; }

    /// <summary>What waterfalls call the unit.</summary>
    string Name { get; }

    /// <summary>The revenue of a thousand impressions.</summary>
    float Ecpm { get; }

    /// <summary>The revenue of one impression.</summary>
    double Revenue { get; }

    INetworkAdapter? Network { get; }
    AdUnitState State { get; }

    /// <summary>True while the unit waits in the loader's queue.</summary>
    bool FetchScheduled { get; set; }

    float FetchStartTime { get; }
    float FetchDuration { get; }

    /// <summary>The placement that last fetched or displayed the unit.</summary>
    string PlacementName { get; set; }

    /// <summary>The network that really served the ad.</summary>
    string? MediatedNetwork { get; }

    bool HasBeenClicked { get; }

    bool Fetch();
    bool Display(string? placementName);
    void SetFetchSuccess(string? mediatedNetwork = null, double revenue = 0);
    void SetFetchFailure(FailReason reason, string? error = null, string? mediatedNetwork = null);
    void SetDisplaySuccess();
    void SetDisplayFailure(FailReason reason, string? error = null);
    void SetClosed();
    void SetClicked();
}
