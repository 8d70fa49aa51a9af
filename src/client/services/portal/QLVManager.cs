/*
 * Checks the player with a partner's web service and, if accepted, opens the partner's page in a
 * web view. Initialize sends one request through Auth, and OnAuthResult records the outcome and
 * tells the callers. Show works only after an accepted check and otherwise calls its callback at
 * once. The check value of an accepted answer is stored and sent along with the next check.
 */
using System.Globalization;
using Tavrin.QLV.ApiData;
using Tavrin.Utilities.Misc.ClassExtention;

namespace Tavrin.QLV;

/// <summary>Asks the partner, once in a run, whether it wants this player, and shows its portal if so.</summary>
public class QLVManager(IWebGetter webGetter, IWebview webview)
{
    const string CheckValuePrefKey = "QLV_checkValue", QLVWebviewRewardsName = "notifyRewards";

    QLVOptions options;
    Action? onInitializedCallback, onCloseCallback;
    /// <summary>
    /// Null once the partner has accepted the player, otherwise the reason for the log.
    /// </summary>
    string? authError;
    bool isInitializing;

    public event Action? OnRewardsReceived, OnInitialized;

    /// <summary>The check has ended, well or not.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsAuthenticated { get; private set; }

    public void Initialize(QLVOptions options, Action? onInitialized = null)
    {
        if (IsInitialized)
        {
            // The check is over, whatever its result, so the new options are ignored and no second
            // request is made.
            onInitialized?.Invoke();
            return;
        }

        // The token is registered with the log's secrets before it is used.
        LogSecrets.Add(options.AuthData.token);
        (this.options, onInitializedCallback) = (options, onInitialized);
        // A call during a running check replaces the options and the callback but sends nothing.
        // The request already made keeps the earlier options, while Show will use the later ones.
        if (isInitializing) return;
        isInitializing = true;
        Auth();
    }

    public void Show(Action? onClose = null)
    {
        if (!IsInitialized || !IsAuthenticated)
        {
            // Called even though no page was shown, so a caller that waits for the closing can go
            // on.
            onClose?.Invoke();
            return;
        }

        onCloseCallback = onClose;
        ShowWebview();
    }

    protected virtual void Auth()
    {
        // The rating is written in the invariant culture, so 4.5 does not become "4,5" on some
        // devices.
        Dictionary<string, string> query = new()
        {
            ["appId"] = options.AuthData.appId ?? "",
            ["appUserId"] = options.AppUserId,
            ["appVersion"] = Application.Version,
            ["languageId"] = $"{options.LanguageId}",
            ["geoZoneId"] = $"{options.GeoZoneId}",
            ["rating"] = options.AuthData.rating.ToString(CultureInfo.InvariantCulture),
        };
        // Left out of the query when no value has been stored.
        if (GetPreviousCheckValue() is { Length: > 0 } previous) query["previousCheckValue"] = previous;
        webGetter.Get(AddressOf($"{options.AuthData.url}/user/check", query), OnAuthResult);
    }

    protected virtual string GetPreviousCheckValue() => Preferences.GetString(CheckValuePrefKey);

    protected virtual void SaveCheckValue(string? checkValue) => Preferences.SetString(CheckValuePrefKey, checkValue);

    protected virtual void ShowWebview()
    {
        webview.Show(AddressOf(options.AuthData.clientUrl, new Dictionary<string, string>
        {
            ["app"] = options.AuthData.appId ?? "",
            ["token"] = options.AuthData.token ?? "",
            ["languageId"] = $"{options.LanguageId}",
        }));
        // Showing the page twice must not leave two subscriptions, or one closing would be handled
        // twice. Removing a handler that is not there does nothing.
        Unsubscribe();
        webview.OnWebviewClosed += OnPageClosed;
        webview.OnMessageReceived += OnPageMessage;
    }

    /// <summary>Empty for a malformed address, which then fails as an unreachable one does.</summary>
    static string AddressOf(string? address, Dictionary<string, string> query) =>
        WebAddress.TryParse(address, out var uri) ? uri.BuildUrl(query) : "";

    /// <summary>Why the partner has not accepted the player, or null when it has.</summary>
    static string? Read(IWebRequestResult result, out AuthResultData data)
    {
        data = default;
        // The tests run from the outside in: status, body, JSON, then the partner's own verdict.
        // The first that fails gives the reason.
        if (result.ResponseCode != 200) return $"bad response code: {result.ResponseCode}";
        if (string.IsNullOrEmpty(result.ResponseText)) return "Api empty response";
        try
        {
            data = Json.Read<AuthResultData>(result.ResponseText);
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            return exception.Message;
        }

        // Both flags are needed: success true with needUser false still means that the player is
        // not accepted.
        return !data.success ? $"Api service failed: {data.error}" : !data.needUser ? "QLV doesn't need this user" : null;
    }

    void OnAuthResult(IWebRequestResult result)
    {
        authError = Read(result, out var data);
        IsAuthenticated = authError is null;
        Log.Info(IsAuthenticated ? "QLVManager - OnAuthSuccess()" : $"QLVManager - OnAuthFailed() error={authError}");
        // A failed check leaves the earlier stored value in place.
        if (IsAuthenticated) SaveCheckValue(data.checkValue);
        Log.Info("QLVManager - OnInitializationComplete()");
        (IsInitialized, isInitializing) = (true, false);
        // The state is already final here, so a callback may call Show straight away.
        onInitializedCallback?.Invoke();
        OnInitialized?.Invoke();
    }

    void OnPageMessage(string name, Dictionary<string, string> parameters)
    {
        // Messages with other names are ignored.
        if (name == QLVWebviewRewardsName) OnRewardsReceived?.Invoke();
    }

    void OnPageClosed()
    {
        Unsubscribe();
        // The field is cleared before the call, so the callback runs once, and a callback that
        // calls Show again does not lose the new one it passes.
        var callback = onCloseCallback;
        onCloseCallback = null;
        callback?.Invoke();
    }

    void Unsubscribe()
    {
        webview.OnWebviewClosed -= OnPageClosed;
        webview.OnMessageReceived -= OnPageMessage;
    }

    public sealed class Builder : IQLVManagerBuilder
    {
        IWebGetter? webGetter;
        IWebview? webview;

        /// <summary>
        /// Whatever was not given is created here, anew for each manager built.
        /// </summary>
        public QLVManager Build() => new(webGetter ?? new QLVWebGetter(), webview ?? new QLVWebview());

        public IQLVManagerBuilder WithWebGetter(IWebGetter webGetter)
        {
            this.webGetter = webGetter;
            return this;
        }

        public IQLVManagerBuilder WithWebview(IWebview webview)
        {
            this.webview = webview;
            return this;
        }
    }
}
