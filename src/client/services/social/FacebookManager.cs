/*
 * Wraps the login SDK and turns its callbacks into events. Init registers for consent and starts
 * the SDK. Login remembers a profile query and opens the login; OnFBLogin reports the outcome and,
 * on success, sends that query, whose answer OnGetMyProfile merges into FacebookProfileData. The
 * session itself lives in the SDK's current access token, from which the login state and user id
 * are read each time.
 */
using Tavrin.Consent;

namespace Tavrin.Utilities;

/// <summary>Logs the player in to the social network and fetches their profile. It follows the advertising consent.</summary>
public sealed class FacebookManager(ISocialLoginSdk sdk) : IConsentRequirable
{
    const string userProfileQueryFormat = "me?fields={0}";
    const string OtherUserError = "User logged in as different Facebook user.";

    public FacebookProfileData FacebookProfileData;

    string? userProfileQuery;

    public delegate void OnLoginDelegate(string? error);

    public delegate void OnFbProfileFetchedDelegate(string? error, FacebookProfileData? profile);

    public event OnLoginDelegate? OnLogin;
    public event Action? OnLogout;
    public event OnFbProfileFetchedDelegate? OnFbProfileFetched;

    public static FacebookManager Instance { get; } = new(new LocalSocialLogin());

    public static void Init() => Instance.StartSdk();

    public bool IsInitialized() => sdk.IsInitialized;

    public bool IsLoggedIn() => sdk.CurrentAccessToken is not null;

    public string? GetFuid() => sdk.CurrentAccessToken?.UserId;

    public string? GetAccessToken() => sdk.CurrentAccessToken?.TokenString;

    /// <summary>
    /// Blank profile fields fall back to the email alone, giving the query me?fields=email. It is
    /// kept in a field because it can be sent only once the login has succeeded.
    /// </summary>
    public void Login(string[] scopeList, string? userProfileFields = null)
    {
        string fields = string.IsNullOrWhiteSpace(userProfileFields) ? "email" : userProfileFields;
        userProfileQuery = string.Format(userProfileQueryFormat, fields);
        sdk.LogInWithReadPermissions(scopeList, OnFBLogin);
    }

    /// <summary>
    /// Without a token nothing happens, so OnLogout is raised only when there was a session to end.
    /// </summary>
    public void Logout()
    {
        if (!IsLoggedIn()) return;
        sdk.LogOut();
        OnLogout?.Invoke();
    }

    public void UpdateConsent()
    {
        var status = ConsentManager.Instance.GetConsentStatus(ConsentID.Advertising);
        Log.Info($"FacebookManager - UpdateConsent() - AdsConsentStatus={status}");
        // Until the player has chosen, the SDK keeps its present settings.
        if (status == ConsentStatus.Unknown) return;
        // Consent clears the processing options; any other known status passes the LDU option. The
        // advertiser id follows the same choice, so the two settings stay in step.
        if (status == ConsentStatus.Granted) sdk.SetDataProcessingOptions([]);
        else sdk.SetDataProcessingOptions(["LDU"], country: 0, state: 0);
        sdk.AdvertiserIdCollectionEnabled = status == ConsentStatus.Granted;
    }

    public void HandleDataDeletion() { }

    void StartSdk()
    {
        ConsentManager.Instance.RegisterConsent(this);
        // An SDK that is already running is only activated; otherwise the activation waits for
        // OnSdkStarted, which skips it if the start failed.
        if (sdk.IsInitialized) sdk.ActivateApp();
        else sdk.Init(OnSdkStarted);
    }

    void OnSdkStarted()
    {
        string outcome = sdk.IsInitialized ? "Initialize the Facebook SDK : OK" : "Failed to Initialize the Facebook SDK";
        Log.Info($"FacebookManager - Init() - {outcome}");
        if (sdk.IsInitialized) sdk.ActivateApp();
    }

    void OnFBLogin(string? error)
    {
        if (!string.IsNullOrEmpty(error))
        {
            // A cancelled login is the player's own choice, so it is logged as information and not
            // as an error, though listeners still receive it.
            if (error == ISocialLoginSdk.Cancelled) Log.Info($"FacebookManager - OnFBLogin() - {error}");
            else Log.Error($"FacebookManager - OnFBLogin() - error={error}");
            // The session of the other user is ended before the listeners hear of the error, so
            // they find nobody logged in and may start a new login.
            if (error == OtherUserError) Logout();
            OnLogin?.Invoke(error);
            return;
        }

        // The token is registered as a secret before any listener runs, so that nothing they log
        // comes ahead of it.
        LogSecrets.Add(GetAccessToken());
        Log.Info("FacebookManager - OnFBLogin() - Login successful");
        // Raised before the profile is requested: listeners learn of the login without waiting,
        // and a failed profile request does not undo it.
        OnLogin?.Invoke(null);
        if (!string.IsNullOrWhiteSpace(userProfileQuery)) sdk.Get(userProfileQuery, OnGetMyProfile);
    }

    void OnGetMyProfile(GraphResult result)
    {
        if (!string.IsNullOrEmpty(result.Error))
        {
            Log.Error($"FacebookManager - OnGetMyProfile() - error={result.Error}");
            OnFbProfileFetched?.Invoke(result.Error, null);
            return;
        }

        Log.Info($"FacebookManager - OnGetMyProfile() - fuid={GetFuid()}, rawResult={result.RawResult}");
        // The profile is a struct, so this is a copy of the earlier values. A field missing from
        // the answer keeps its earlier value; a gender of male becomes M, female becomes F, and
        // anything else leaves Sex unchanged.
        var (fields, known) = (result.Fields, FacebookProfileData);
        FacebookProfileData = new FacebookProfileData(
            fields.GetValueOrDefault("last_name") ?? known.LastName,
            fields.GetValueOrDefault("first_name") ?? known.FirstName,
            fields.GetValueOrDefault("gender") switch { "male" => "M", "female" => "F", _ => known.Sex },
            fields.GetValueOrDefault("email") ?? known.Email);
        OnFbProfileFetched?.Invoke(null, FacebookProfileData);
    }
}
