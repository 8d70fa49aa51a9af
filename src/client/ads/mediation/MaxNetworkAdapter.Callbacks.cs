/*
 * Connects the SDK's events to the ad units. Each handler looks up the unit by the id in the
 * event, ignores ids that this adapter has not set up, and moves the unit on to its next state. A
 * rewarded video needs two events: the reward sets a shared flag, and the later hiding reads it to
 * choose between closed and failed. The SDK's own start sets IsInitialized, which lets the base
 * class pass requests through.
 */
using Tavrin.Consent;

namespace Tavrin.Ads.Adapters;

// The SDK's callbacks, turned back into operations on the unit that they name.
public sealed partial class MaxNetworkAdapter
{
    const string RewardNotEarnedError = "-600";

    /// <summary>
    /// Errors other than a timeout or no fill share one reason; the callers pass the SDK's own
    /// error text along with it.
    /// </summary>
    static FailReason GetFailReason(MediationError error) => error switch
    {
        MediationError.NetworkTimeout => FailReason.Timeout,
        MediationError.NoFill => FailReason.NoFill,
        _ => FailReason.Error,
    };

    /// <summary>
    /// Runs once, before the SDK starts. Repeating it would make every callback act twice on its
    /// unit.
    /// </summary>
    void Subscribe()
    {
        sdk.Initialized += OnSdkInitializedEvent;
        Subscribe(sdk.Interstitials);
        Subscribe(sdk.Rewarded);
        sdk.Rewarded.RewardReceived += OnRewardReceivedEvent;
        Subscribe(sdk.MRECs);
        Subscribe(sdk.Banners);
    }

    void Subscribe(IFullScreenAds ads)
    {
        ads.Loaded += OnLoadedEvent;
        // Full-screen ads also pass the ad's details, which the shared handler does not take, so
        // the lambda drops them.
        ads.Displayed += (unitId, _) => OnDisplayedEvent(unitId);
        ads.LoadFailed += OnFailedToLoadEvent;
        ads.DisplayFailed += OnFailedToDisplayEvent;
        ads.Hidden += OnHiddenEvent;
        ads.Clicked += OnClickedEvent;
    }

    void Subscribe(IAdViews views)
    {
        views.Loaded += OnLoadedEvent;
        // An ad view counts as displayed when it expands and as closed when it collapses.
        views.Expanded += OnDisplayedEvent;
        views.LoadFailed += OnFailedToLoadEvent;
        views.Collapsed += OnHiddenEvent;
        views.Clicked += OnClickedEvent;
    }

    void OnSdkInitializedEvent(ConsentDialogState consentDialogState)
    {
        AdManager.Log($"MaxAdNetwork - OnSdkInitializedEvent() ConsentDialogState={consentDialogState}");
        // Listeners of OnInitialized run inside this assignment, so they run before the consent
        // registration below.
        IsInitialized = true;
        if (consentDialogState == ConsentDialogState.Applies) ConsentManager.Instance.RegisterConsent(this);
    }

    void OnLoadedEvent(string unitId, MediatedAdInfo? info)
    {
        if (GetAdUnit(unitId) is not { } unit) return;
        // Without details the unit gets no network name and a revenue of 0.
        unit.SetFetchSuccess(info?.NetworkName, info?.Revenue ?? 0);
        AdManager.Log($"MaxNetworkAdapter - OnLoadedEvent() {unit} {info}");
    }

    void OnDisplayedEvent(string unitId)
    {
        if (GetAdUnit(unitId) is not { } unit) return;
        unit.SetDisplaySuccess();
        AdManager.Log($"MaxNetworkAdapter - OnDisplayedEvent() {unit}");
    }

    void OnFailedToLoadEvent(string unitId, MediationError error)
    {
        if (GetAdUnit(unitId) is not { } unit) return;
        var reason = GetFailReason(error);
        unit.SetFetchFailure(reason, error.ToString());
        AdManager.Log($"MaxNetworkAdapter - OnFailedToLoadEvent() {unit} error={error} reason={reason}");
    }

    void OnFailedToDisplayEvent(string unitId, MediationError error)
    {
        if (GetAdUnit(unitId) is not { } unit) return;
        var reason = GetFailReason(error);
        unit.SetDisplayFailure(reason, error.ToString());
        AdManager.Log($"MaxNetworkAdapter - OnFailedToDisplayEvent() {unit} error={error} reason={reason}");
    }

    void OnRewardReceivedEvent(string unitId, string reward)
    {
        // The flag belongs to the adapter, not to a unit, so it is set even if the id is unknown;
        // the unit is looked up just for the log.
        lastRewardedVideoComplete = true;
        AdManager.Log($"MaxNetworkAdapter - OnRewardReceivedEvent() {GetAdUnit(unitId)} => {reward}");
    }

    void OnHiddenEvent(string unitId)
    {
        if (GetAdUnit(unitId) is not { } unit) return;
        // Other formats close normally. A rewarded video hidden before its reward event arrived
        // ends as a cancelled display, so that event has to come first.
        if (unit.Format != AdFormat.RewardedVideo || lastRewardedVideoComplete)
        {
            unit.SetClosed();
            AdManager.Log($"MaxNetworkAdapter - OnHiddenEvent() {unit}");
        }
        else
        {
            unit.SetDisplayFailure(FailReason.Canceled, RewardNotEarnedError);
            AdManager.LogWarning($"MaxNetworkAdapter - OnHiddenEvent() {unit} last RewardedVideo was not fully displayed");
        }
    }

    void OnClickedEvent(string unitId)
    {
        if (GetAdUnit(unitId) is not { } unit) return;
        unit.SetClicked();
        AdManager.Log($"MaxNetworkAdapter - OnClickedEvent() {unit}");
    }
}
