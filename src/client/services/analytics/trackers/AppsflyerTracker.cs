/*
 * Passes hub calls to an attribution SDK. Initialize creates the scene object that receives the
 * SDK's callbacks, configures the SDK, registers for consent and then starts it. Invite links take
 * a round trip: GenerateInviteLink stores a callback, and the listener brings the result back
 * through OnInviteLinkGenerated.
 */
using System.Globalization;
using Tavrin.Consent;
using static Tavrin.Tracker.ReportedValues;

namespace Tavrin.Tracker;

/// <summary>Carries events, revenue and what is known of the user to install attribution. It follows the analytics consent.</summary>
public class AppsflyerTracker(AppsflyerTracker.Settings settings, IAttributionSdk sdk) : ITracker, IConsentRequirable
{
    /// <summary>
    /// Collects the properties seen so far, because each update hands the SDK the whole dictionary
    /// and not just the changed entry.
    /// </summary>
    readonly Dictionary<string, string> customData = [];
    AppsflyerObjectBehaviour? behaviour;
    Action<string?>? inviteLinkCallback;

    internal IAttributionSdk Sdk => sdk;

    public virtual void Initialize()
    {
        // Must exist before Init, which takes it as the callback target. GenerateInviteLink also
        // reads a null here as not yet initialized.
        behaviour = Scenes.CreatePersistent("AppsFlyerObject", new AppsflyerObjectBehaviour { Tracker = this });
        LogSecrets.Add(settings.DevKey);
        sdk.SetIsDebug(settings.Debug);
        sdk.Init(settings.DevKey, settings.IosAppId, behaviour);
        if (!string.IsNullOrEmpty(settings.OneLinkId)) sdk.SetInviteLinkTemplate(settings.OneLinkId);
        ConsentManager.Instance.RegisterConsent(this);
        sdk.Start();
    }

    /// <summary>
    /// Null values are dropped and the rest become text. Null parameters stay null, but a
    /// dictionary holding only nulls is sent as an empty one.
    /// </summary>
    public virtual void TrackEvent(string name, IDictionary<string, object?>? parameters) =>
        sdk.SendEvent(name, parameters?.Where(pair => pair.Value is not null).ToDictionary(pair => pair.Key, pair => TextOf(pair.Value)));

    /// <summary>
    /// The invariant culture keeps the decimal point on every device, with at most six decimals:
    /// 4.990 is sent as 4.99 and 5 as 5.
    /// </summary>
    public virtual void TrackRevenue(double value, string? category, string? productName, string? currencyCode) =>
        sdk.SendEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_revenue"] = value.ToString("0.######", CultureInfo.InvariantCulture),
            ["af_content_type"] = TextOf(category),
            ["af_content_id"] = TextOf(productName),
            ["af_currency"] = TextOf(currencyCode),
            ["af_price"] = "0",
            ["af_quantity"] = "1",
        });

    public virtual void TrackUserId(string userId) => sdk.SetCustomerUserId(userId);

    public virtual void TrackUserProperty(string name, object? value)
    {
        // A null does not clear a property: the value sent earlier stays in customData.
        if (value is null) return;
        customData[name] = TextOf(value);
        sdk.SetAdditionalData(customData);
    }

    public virtual void TrackTimer(string name, string? label, float time) { }

    public virtual void TrackPageview(string name, IDictionary<string, object?>? parameters) { }

    public virtual void TrackError(string error) { }

    public virtual void OnConversion(string data, Dictionary<string, object?> values) { }

    public virtual void OnAttribution(string data, Dictionary<string, object?> values) { }

    /// <summary>
    /// Granted gives identified tracking, Revoked anonymizes and stops the SDK, and any other
    /// status anonymizes but leaves it running.
    /// </summary>
    public void UpdateConsent()
    {
        var status = ConsentManager.Instance.GetConsentStatus(ConsentID.Analytics);
        sdk.AnonymizeUser(status != ConsentStatus.Granted);
        sdk.Stop(status == ConsentStatus.Revoked);
    }

    public void HandleDataDeletion() { }

    /// <summary>Calls back with the link, or with null when there is none to be had.</summary>
    public void GenerateInviteLink(Dictionary<string, string> parameters, Action<string?>? callback)
    {
        // Only one callback is held at a time, so a newer request takes the place of an older one.
        inviteLinkCallback = callback;
        if (behaviour is null) OnInviteLinkGenerated(null);
        else sdk.GenerateUserInviteLink(parameters);
    }

    public void OnInviteLinkGenerated(string? link)
    {
        // Cleared before the call, so a callback may request another link without losing the new
        // callback, and a repeated result calls nobody.
        var waiting = inviteLinkCallback;
        inviteLinkCallback = null;
        waiting?.Invoke(link);
    }

    /// <summary>The scheme and the delay belong to an iOS build: they are carried, and not read on this platform.</summary>
    public readonly record struct Settings(
        string DevKey, string IosAppId, string OneLinkId, string DeeplinkScheme, bool Debug, int iOSInitDelay);
}
