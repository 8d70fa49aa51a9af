/*
 * Loads the consent record, answers questions about it and passes changes on to the registered
 * components. Init and InitLocal both wait for the advertising identifier, then take the record
 * from the cache or, failing that, from AskConsentToServer. IsInit turns true before
 * DispatchOnInitialized, and the status queries and updates depend on it. UpdateConsents changes
 * the record in memory, goes through the server if there is one, and ends in CompleteUpdate, which
 * saves, updates the components and calls back.
 */
using Tavrin.Cache;
using Tavrin.Utilities;

namespace Tavrin.Consent;

/// <summary>Keeps the player's consents and makes the registered components follow them. A callback's error is null on success.</summary>
public partial class ConsentManager
{
    const string CACHE_NAMESPACE = "consent";
    const string CONSENT_DATA_KEY = "CONSENT_DATA_KEY";
    const string USER_OPT_OUT_OF_ADS_PERSONALIZATION_KEY = "USER_OPT_OUT_OF_ADS_PERSONALIZATION_KEY";
    const string NoConsentError = "No consent was given by the server";
    const string NotInitializedError = "Consent manager not initialized";

    /// <summary>
    /// Each holds one callback, replaced by the next Init, InitLocal or UpdateConsents, and is
    /// invoked when the asynchronous work ends.
    /// </summary>
    Action<string?>? OnInitialized, onConsentUpdatedCallback;

    public static ConsentManager Instance { get; } = new();

    public int LanguageId { get; set; }
    public string? SpinnerText { get; set; }
    public string? UserToken { get; set; }
    public string? AppId { get; set; }
    public string IDFA { get; set; } = "";
    public string? ABTest { get; set; }
    public List<IConsentRequirable> ConsentRequirableItems { get; } = [];

    /// <summary>The consents are loaded, or known to be unavailable.</summary>
    public bool IsInit { get; private set; }

    public ConsentData? ConsentData { get; private set; }

    static CacheManager Cache => CacheManager.GetCache(CACHE_NAMESPACE);
    /// <summary>
    /// "Y" or "N"; a device with nothing stored counts as "N".
    /// </summary>
    static string OptOut => Preferences.GetString(USER_OPT_OUT_OF_ADS_PERSONALIZATION_KEY, "N");

    public void Init(Action<string?>? callback,
        string appId, string? userToken, string? gdprBaseUrl, string? spinnerText, int languageId, string? abTest)
    {
        Log.Info($"ConsentManager - Init() - appId={appId}, userToken=******[...], languageId={languageId}");
        OnInitialized = callback;
        // Once initialized, a further Init only swaps the callback and calls it. The other
        // arguments are ignored, so a new token has to come through RefreshToken.
        if (IsInit)
        {
            DispatchOnInitialized();
            return;
        }
        (AppId, UserToken, GDPR_BASE_URL) = (appId, userToken, gdprBaseUrl);
        (SpinnerText, LanguageId, ABTest) = (spinnerText, languageId, abTest);
        // The settings above must be in place first, because the rest of the loading starts from
        // this callback and the server request reads them.
        DeviceUtilities.RequestAdvertisingIdentifierAsync(OnAdvertisingIdentifier);
    }

    /// <summary>Starts without a server: the answers stay on the device.</summary>
    public void InitLocal(Action<string?>? callback)
    {
        Log.Info("ConsentManager - InitLocal()");
        OnInitialized = callback;
        if (IsInit)
        {
            DispatchOnInitialized();
            return;
        }
        // Without an address AskConsentToServer completes with no request, and UpdateConsents
        // saves on the device.
        GDPR_BASE_URL = null;
        ConsentID[] ids = [ConsentID.Cgu, ConsentID.Advertising, ConsentID.Analytics, ConsentID.Notifications];
        // The statuses start as Unknown, the enum's zero value. This record stands if the cache is
        // empty; a readable cached one replaces it.
        ConsentData = new ConsentData { Consents = [.. ids.Select(id => new ConsentItemData { ConsentId = id.ToString() })] };
        DeviceUtilities.RequestAdvertisingIdentifierAsync(OnAdvertisingIdentifier);
    }

    /// <summary>
    /// Returns false when there is nothing to ask about as well as before initialization. The query
    /// goes through GetUnknownConsents, so it can turn a revoked mandatory consent into Unknown.
    /// </summary>
    public bool ShouldAskConsent()
    {
        if (IsInit && ConsentData?.Consents is { Count: > 0 }) return GetUnknownConsents().Count > 0;
        string reason = IsInit ? NoConsentError : "Consent not recovery, you have to call this method after initialization";
        Log.Error($"ConsentManager - ShouldAskConsent() - {reason}");
        return false;
    }

    /// <summary>
    /// Ids are compared without regard to case. Unknown stands for an unanswered consent, for one
    /// the record lacks and for a record not loaded yet; the last two are also logged as errors.
    /// </summary>
    public ConsentStatus GetConsentStatus(ConsentID id)
    {
        var consents = ConsentData?.Consents;
        var consent = consents?.Find(item => string.Equals(item.ConsentId, id.ToString(), StringComparison.OrdinalIgnoreCase));
        if (IsInit && consent is not null) return consent.ConsentStatus;
        string reason = !IsInit ? "Consent not recovery, return Unknown"
            : consents is { Count: > 0 } ? "Consent id not found in consents"
            : "No consents found";
        Log.Error($"ConsentManager - GetConsentStatus() - {reason}");
        return ConsentStatus.Unknown;
    }

    /// <summary>The component is told to apply its consent only once the terms of use have an answer.</summary>
    public void RegisterConsent(IConsentRequirable consent)
    {
        if (!ConsentRequirableItems.Contains(consent)) ConsentRequirableItems.Add(consent);
        else Log.Error($"ConsentManager - RegisterConsent() - Consent from={consent.GetType()} already registered");
        if (IsInit && GetConsentStatus(ConsentID.Cgu) != ConsentStatus.Unknown) consent.UpdateConsent();
    }

    public void GrantAllConsents(Action<string?>? callback) =>
        UpdateConsents(callback, Enum.GetNames<ConsentID>().ToDictionary(name => name, _ => ConsentStatus.Granted));

    public void UpdateConsents(Action<string?>? callback, IReadOnlyDictionary<string, ConsentStatus> consents)
    {
        onConsentUpdatedCallback = callback;
        if (!IsInit)
        {
            Log.Error($"ConsentManager - UpdateConsents() - {NotInitializedError}");
            callback?.Invoke(NotInitializedError);
            return;
        }
        if (ConsentData?.Consents is not { Count: > 0 } items)
        {
            Log.Info($"ConsentManager - UpdateConsents() - {NoConsentError}");
            callback?.Invoke(NoConsentError);
            return;
        }

        // Ids missing from the dictionary keep their status, and names that the record lacks are
        // ignored. Passing only Analytics as Revoked therefore leaves the other three as they
        // were.
        foreach (var item in items) item.ConsentStatus = consents.GetValueOrDefault(item.ConsentId ?? "", item.ConsentStatus);
        if (!string.IsNullOrEmpty(GDPR_BASE_URL))
        {
            SendConsentsToServer(items);
            return;
        }
        foreach (var item in items) Log.Info($"ConsentManager - UpdateConsents()[locally] - {item.ConsentId} > {item.ConsentStatus}");
        // There is no server to fetch the answers from again, so they are stored without the
        // one-week limit.
        CompleteUpdate(CacheLifeTime.Infinite);
    }

    public void RefreshToken(string? newToken) => UserToken = newToken;

    /// <summary>
    /// Clears only what is stored: ConsentData and IsInit stay as they are for the running session.
    /// </summary>
    public void ClearAllCache()
    {
        Cache.ClearData(CONSENT_DATA_KEY);
        Preferences.DeleteKey(USER_OPT_OUT_OF_ADS_PERSONALIZATION_KEY);
    }

    /// <summary>
    /// Unreadable text is dropped from the cache and loading goes on with the server, so a damaged
    /// entry does not block start-up.
    /// </summary>
    protected virtual void AssignConsentDataFromCache(string text)
    {
        if (TryAssignConsentData(text) is not { } failure)
        {
            IsInit = true;
            DispatchOnInitialized();
            return;
        }
        Log.Error($"ConsentManager - AssignConsentDataFromCache() - Cannot deserialize consent data from cache, error={failure}");
        Cache.ClearData(CONSENT_DATA_KEY);
        AskConsentToServer();
    }

    void OnAdvertisingIdentifier(string id, bool isTrackingEnabled, string? error)
    {
        IDFA = id;
        // The server must hear of a player who has newly opted out.
        if (!isTrackingEnabled && OptOut != "Y") Cache.ClearData(CONSENT_DATA_KEY);
        // Written only after the comparison above, which needs the earlier choice. With "N" stored
        // and tracking now off, the cached record is cleared, "Y" is stored, and the request below
        // carries the new value.
        Preferences.SetString(USER_OPT_OUT_OF_ADS_PERSONALIZATION_KEY, isTrackingEnabled ? "N" : "Y");
        Preferences.Save();

        string? cached = Cache.GetData(CONSENT_DATA_KEY);
        if (string.IsNullOrWhiteSpace(cached)) AskConsentToServer();
        else AssignConsentDataFromCache(cached);
    }

    /// <summary>Returns why the text is not a record, or null once it has been taken.</summary>
    Exception? TryAssignConsentData(string json)
    {
        try
        {
            // If reading throws, the assignment does not happen and the former record stays in
            // place.
            ConsentData = Json.Read<ConsentData>(json);
            // Null entries are removed here, so the loops and searches elsewhere can read an
            // item's fields without checking it.
            ConsentData?.Consents?.RemoveAll(item => item is null);
            return null;
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            return exception;
        }
    }

    /// <summary>
    /// Needs IsInit to be true. While the terms of use are unanswered the components are not told,
    /// but the caller still gets its success.
    /// </summary>
    void DispatchOnInitialized()
    {
        if (GetConsentStatus(ConsentID.Cgu) != ConsentStatus.Unknown) UpdateComponents();
        OnInitialized?.Invoke(null);
    }

    /// <summary>
    /// The caller is told last, so by then the cache is written and the components have been asked
    /// to apply the new statuses.
    /// </summary>
    void CompleteUpdate(CacheLifeTime cacheLifeTime)
    {
        SaveInCache(cacheLifeTime);
        UpdateComponents();
        onConsentUpdatedCallback?.Invoke(null);
    }

    void SaveInCache(CacheLifeTime lifeTime)
    {
        if (ConsentData is not null) Cache.SetData(CONSENT_DATA_KEY, Json.Write(ConsentData), (int)lifeTime);
    }

    void UpdateComponents()
    {
        // Goes through a copy, so a component that registers another one while updating does not
        // break the loop.
        foreach (var component in ConsentRequirableItems.ToArray()) Log.Guard(component.UpdateConsent);
    }

    /// <summary>A mandatory consent that was revoked becomes unanswered on the way.</summary>
    List<ConsentItemData> GetUnknownOrRevokedConsents()
    {
        var consents = ConsentData?.Consents ?? [];
        // Changes the record's own items, not copies, so the consent page and later status queries
        // see Unknown too.
        foreach (var item in consents)
            if (item is { IsMandatory: true, ConsentStatus: ConsentStatus.Revoked }) item.ConsentStatus = ConsentStatus.Unknown;
        return consents.FindAll(item => item.ConsentStatus is ConsentStatus.Unknown or ConsentStatus.Revoked);
    }

    /// <summary>
    /// An optional consent that was revoked counts as answered. With a mandatory Cgu and an
    /// optional Advertising both revoked, only Cgu is returned, now as Unknown.
    /// </summary>
    List<ConsentItemData> GetUnknownConsents() =>
        GetUnknownOrRevokedConsents().FindAll(item => item.ConsentStatus == ConsentStatus.Unknown);
}
