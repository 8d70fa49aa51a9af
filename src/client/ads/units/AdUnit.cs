/*
 * Holds the state of one ad slot and tells listeners of its changes. Fetch and Display pass the
 * request to the network, whose adapter answers through the Set methods, at once or later. Those
 * record the outcome first and then change the state; AfterStateChange raises the matching event
 * and turns Closed into NotFetched. Full-screen units then fetch again by themselves when
 * AdManager.AutoFetch is on.
 */
using Tavrin.State;
using static System.FormattableString;

namespace Tavrin.Ads;

/// <summary>The life cycle of an ad slot: fetched, shown, closed, and ready to be fetched again.</summary>
public sealed class AdUnit : StateMachine, IAdUnit
{
    /// <summary>
    /// State parses these names back into the enum, so they must stay equal to its members' names.
    /// </summary>
    const string NotFetched = nameof(AdUnitState.NotFetched), Fetching = nameof(AdUnitState.Fetching),
        Fetched = nameof(AdUnitState.Fetched), Displaying = nameof(AdUnitState.Displaying), Closed = nameof(AdUnitState.Closed);

    public AdUnit(string name, AdFormat format, INetworkAdapter? network, string id, float ecpm) : base(NotFetched)
    {
        AddTransition(NotFetched, Fetching);
        // An answer may come at once, or after the loader has given up on it.
        AddTransition(NotFetched, Fetched);
        AddTransition(Fetching, Fetched);
        AddTransition(Fetched, Displaying);
        // A display that fails before the ad is shown closes the unit straight from Fetched.
        AddTransition(Fetched, Closed);
        AddTransition(Displaying, Closed);
        // Serves a failed fetch as well as the return from Closed.
        AddTransitionFromAny(NotFetched);

        Name = PlacementName = name;
        (Id, Format, Network, Ecpm) = (id, format, network, ecpm);
        // Ecpm is for a thousand impressions: 2.5 gives 0.0025 for one.
        Revenue = ecpm / 1000;
        // Comes last, because it may fetch at once, and the network then reads the fields set
        // above.
        CheckAutoFetch();
    }

    /// <summary>
    /// Static, so a listener hears every unit and tells them apart by the argument.
    /// </summary>
    public static event AdUnitEvent? OnFetching, OnFailedToFetch, OnFetched, OnFailedToDisplay, OnDisplayed, OnClosed, OnClick;

    public string? FailError { get; private set; }
    public FailReason FailReason { get; private set; }
    public AdFormat Format { get; }
    public string Id { get; }
    public string Name { get; }
    public float Ecpm { get; }
    public double Revenue { get; private set; }
    public INetworkAdapter? Network { get; }
    public AdUnitState State => Enum.Parse<AdUnitState>(CurrentState!);
    public bool FetchScheduled { get; set; }
    public float FetchStartTime { get; private set; }
    public float FetchDuration { get; private set; }
    public string PlacementName { get; set; }
    public string? MediatedNetwork { get; private set; }
    public bool HasBeenClicked { get; private set; }

    public bool Fetch()
    {
        ClearFailure();
        (FetchStartTime, FetchDuration) = (Time.RealtimeSinceStartup, 0);
        HasBeenClicked = false;
        MediatedNetwork = Name;
        // With no network, or one that refuses, the state is left alone and the caller learns of
        // it only from the result.
        if (Network?.Fetch(this) != true) return false;
        SetState(Fetching);
        return true;
    }

    public bool Display(string? placementName)
    {
        // Set before the network is called, because adapters look the placement up by this name.
        // Null keeps the last one.
        PlacementName = placementName ?? PlacementName;
        return Network?.Display(this) ?? false;
    }

    public void SetFetchSuccess(string? mediatedNetwork = null, double revenue = 0)
    {
        ClearFailure();
        // Duration, network and revenue are settled before the state changes, so that OnFetched
        // listeners read the final values.
        EndFetch(mediatedNetwork);
        // Zero means that the network gave no figure. The revenue in force then stays, be it from
        // the ecpm or from an earlier fetch.
        if (revenue > 0) Revenue = revenue;
        SetState(Fetched);
        AdManager.Log(Invariant($"{this} Fetch success in {FetchDuration:0.0}s"));
    }

    public void SetFetchFailure(FailReason reason, string? error = null, string? mediatedNetwork = null)
    {
        SetFailure(reason, error);
        EndFetch(mediatedNetwork);
        SetState(NotFetched);
        AdManager.Log(Invariant($"{this} Fetch failure: {reason} ({error}) {FetchDuration:0.0}s"));
        // Raised by hand, since AfterStateChange has no event for NotFetched. The unit is already
        // free by then, so a listener may fetch again.
        OnFailedToFetch?.Invoke(this);
    }

    public void SetDisplaySuccess()
    {
        ClearFailure();
        SetState(Displaying);
        AdManager.Log($"{this} Display success!");
    }

    public void SetDisplayFailure(FailReason reason, string? error = null)
    {
        // Recorded before closing, so that OnClosed listeners can see that the display failed.
        // OnFailedToDisplay follows after.
        SetFailure(reason, error);
        SetClosed();
        AdManager.Log($"{this} Display failure: {reason} ({error})");
        OnFailedToDisplay?.Invoke(this);
    }

    public void SetClosed()
    {
        SetState(Closed);
        // AfterStateChange has already moved the unit on from Closed, and NotFetched is the state
        // this check asks for.
        CheckAutoFetch();
    }

    public void SetClicked()
    {
        // Counts one click per fetch: Fetch resets the flag. It is set before the event, so a
        // click raised by a listener is ignored.
        if (HasBeenClicked) return;
        AdManager.Log($"{this} Clicked!");
        HasBeenClicked = true;
        OnClick?.Invoke(this);
    }

    public override string ToString() => Invariant($"[{Network?.Name}/{Format} ({Name}) {State} {Revenue:0.####}€]");

    protected override void AfterStateChange()
    {
        switch (State)
        {
            case AdUnitState.Fetching:
                FetchScheduled = false;
                OnFetching?.Invoke(this);
                break;
            case AdUnitState.Fetched:
                OnFetched?.Invoke(this);
                break;
            case AdUnitState.Displaying:
                OnDisplayed?.Invoke(this);
                break;
            case AdUnitState.Closed:
                // A listener that throws must not leave the unit closed for good.
                Log.Guard(() => OnClosed?.Invoke(this));
                SetState(NotFetched);
                break;
        }
    }

    void CheckAutoFetch()
    {
        // The "or" belongs to the pattern, so the first two conditions hold for both formats.
        // Banners, MRECs and native ads wait for an explicit fetch.
        if (AdManager.AutoFetch && State == AdUnitState.NotFetched && Format is AdFormat.Interstitial or AdFormat.RewardedVideo) Fetch();
    }

    void EndFetch(string? mediatedNetwork)
    {
        FetchDuration = Time.RealtimeSinceStartup - FetchStartTime;
        MediatedNetwork = mediatedNetwork ?? Network?.Name;
    }

    /// <summary>
    /// Without an error text the reason's name stands in, so NoFill reads "NoFill".
    /// </summary>
    void SetFailure(FailReason reason, string? error) => (FailReason, FailError) = (reason, error ?? reason.ToString());

    void ClearFailure() => (FailReason, FailError) = (FailReason.None, null);
}
