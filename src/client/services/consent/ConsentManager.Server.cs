/*
 * Fetches the consent record and sends changed answers, both as form posts. The fetch serves
 * start-up as well as the return from the consent page, and IsInit tells its reply handler which
 * of the two callbacks is waiting. Both replies go through ErrorOf before anything is saved.
 */
using Tavrin.Cache;
using Tavrin.Utilities;

namespace Tavrin.Consent;

// The two calls to the consent server.
public partial class ConsentManager
{
    public const string InvalidTokenError = "Invalid token...";

    const string GET_CONSENTS_ENDPOINT = "/consent/consents";
    const string UPDATE_CONSENTS_ENDPOINT = "/consent/updateConsents";

    /// <summary>
    /// Init and InitLocal overwrite this. Null or empty means that there is no server and that
    /// answers are kept on the device.
    /// </summary>
    string? GDPR_BASE_URL = BuildSettings.Get("consentUrl");

    protected virtual void AskConsentToServer()
    {
        if (string.IsNullOrEmpty(GDPR_BASE_URL))
        {
            IsInit = true;
            DispatchOnInitialized();
            return;
        }
        Dictionary<string, string> form = new()
        {
            ["token"] = UserToken ?? "",
            ["appId"] = AppId ?? "",
            ["languageId"] = LanguageId.ToString(),
            ["optOutOfAdsPersonalization"] = OptOut,
            ["clientversion"] = Application.Version,
        };
        WebRequestUtilities.Post(GDPR_BASE_URL + GET_CONSENTS_ENDPOINT, form, OnPrivacyConsentsRecoveryFromServer);
    }

    void OnPrivacyConsentsRecoveryFromServer(HttpCall request)
    {
        // The body is parsed only when ErrorOf finds nothing wrong with the reply.
        if ((ErrorOf(request) ?? ReadConsents(request.Text)) is { } error)
        {
            // A failure during start-up leaves IsInit false, so a later Init goes through the
            // whole loading again.
            if (IsInit) DispatchOnConsentCallback(error);
            else OnInitialized?.Invoke(error);
            return;
        }
        // Saved before CheckConsents, which may turn a revoked mandatory consent into Unknown;
        // this copy keeps the status the server sent.
        SaveInCache(CacheLifeTime.Week);
        if (IsInit)
        {
            CheckConsents();
            return;
        }
        // Must precede the dispatch: GetConsentStatus reports Unknown while this is false, and the
        // components would not be updated.
        IsInit = true;
        DispatchOnInitialized();
    }

    /// <summary>Returns the error, or null once the record has been taken.</summary>
    string? ReadConsents(string body)
    {
        Log.Info($"Consent manager - OnPrivacyConsentsRecoveryFromServer() - data={body}");
        if (TryAssignConsentData(body) is not { } failure) return null;
        Log.Error("ConsentManager - OnPrivacyConsentsRecoveryFromServer() - "
            + $"Cannot deserialize consent data from cache, error={failure}, IsInit={IsInit}");
        return "Deserialize error";
    }

    void SendConsentsToServer(List<ConsentItemData> items)
    {
        // Only the id and the status are sent, the status in lower case: Granted becomes
        // "granted".
        var consents = items.Select(item =>
            new { consentId = item.ConsentId, consentStatus = item.ConsentStatus.ToString().ToLowerInvariant() });
        Dictionary<string, string> form = new()
        {
            ["token"] = UserToken ?? "",
            ["appId"] = AppId ?? "",
            ["consents"] = Json.Write(consents),
            ["clientversion"] = Application.Version,
            ["gdprVersion"] = "0",
            ["channel"] = "inApp",
        };
        WebRequestUtilities.Post(GDPR_BASE_URL + UPDATE_CONSENTS_ENDPOINT, form, request =>
        {
            // On an error nothing is written to the cache and no component is told.
            if (ErrorOf(request) is { } error) onConsentUpdatedCallback?.Invoke(error);
            else CompleteUpdate(CacheLifeTime.Week);
        });
    }

    /// <summary>
    /// The token is tested first, because a reply whose body is InvalidTokenError counts as a token
    /// error even if its Result is Success.
    /// </summary>
    static string? ErrorOf(HttpCall request) =>
        request.StatusCode is 401 or 403 || request.Text == InvalidTokenError ? InvalidTokenError
        : request.Result == HttpResult.Success ? null
        : "Http error";
}
