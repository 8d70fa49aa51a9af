/*
 * Hooks into requests through the default options, where Install puts an instance. SetupRequest
 * notes the token that was sent, so that a refusal can later be traced to an outdated token.
 * CheckResponse replays a refused request after a login, reports other failures to the tracker,
 * and turns a success whose envelope or record fails its check into an error.
 */
using System.Globalization;
using Tavrin.Api;
using Tavrin.Tracker;
using Tavrin.Utilities.Misc.ClassExtention;

namespace Pelko;

// The middleware of every call: it adds the common headers, logs in again when the token is refused, and checks the envelope.
public sealed partial class ApiManager : IApiMiddleware
{
    const string ParsingError = "json parsing error";
    const string RecordCheckKey = "recordCheck", SentTokenKey = "sentToken", ReplaysKey = "replays";
    const int FullLoginBudget = 3, MostReplays = 3;

    /// <summary>
    /// Logouts with a fresh login still allowed; shared by the requests of this instance and
    /// refilled by a successful login.
    /// </summary>
    int loginBudget = FullLoginBudget;

    /// <summary>Makes every request created from now on pass through the game's middleware.</summary>
    public static void Install()
    {
        ApiRequest.DefaultOptions.Middlewares.Add(new ApiManager());
        ApiRequest.DefaultOptions.VerboseLogging = AppSettings.Debug;
        ApiRequest.DefaultOptions.MaxRetries = NetworkRetries;
    }

    public void SetupRequest(IApiRequest request)
    {
        string token = UserManager.Instance.AuthToken;
        request.AddHeader("Deviceplatform", Device.Platform);
        request.AddHeader("Clientversion", Application.Version);
        request.AddHeader("Localts", Time.UtcNow.ToUnixTimestamp().ToString("F0", CultureInfo.InvariantCulture));
        if (token != "") request.AddHeader("Authkey", token);
        request.SetMetaData(SentTokenKey, token);
    }

    public void CheckResponse(IApiRequest request, IApiResponse response)
    {
        if (response.State == ResponseState.AuthFailed && TryReplayAfterLogin(request)) return;
        if (response.State != ResponseState.Success)
        {
            TrackerManager.TrackError(
                $"API > Uri={request.Uri?.AbsolutePath} StatusCode={response.StatusCode} "
                + $"State={response.State} Error={response.ErrorMessage}");
        }
        else if (!response.IsCache && (CheckEnvelope(response) ?? CheckRecord(request, response)) is { } error)
        {
            Log.Warning($"ApiManager - CheckResponse() error={error} statusCode={response.StatusCode} data={response.GetData()}");
            response.ErrorMessage = error;
            response.CheckState();
        }
    }

    /// <summary>
    /// Runs on fresh responses only, so a cached envelope does not repeat its action. Returns null
    /// for success, else the error code, the error text or a fixed phrase, in that order of
    /// preference.
    /// </summary>
    static string? CheckEnvelope(IApiResponse response)
    {
        // A blank body reads as an envelope that reports no success.
        if (!Json.TryRead(response.GetData(), out ApiData.ApiResultData envelope) && !string.IsNullOrWhiteSpace(response.GetData()))
            return ParsingError;
        // Comes before the success test, so a failed call can carry an action too.
        if (!string.IsNullOrEmpty(envelope.action))
            Log.Guard(() => UserActionManager.Instance.SetAction(envelope.action, envelope.forceAction));
        if (envelope.success) return null;
        response.ErrorType = RequestErrorType.ServiceError;
        return envelope switch
        {
            { errorCode.Length: > 0 } => envelope.errorCode,
            { error.Length: > 0 } => envelope.error,
            _ => "service error",
        };
    }

    /// <summary>
    /// A request without a stored check passes, because null is not false.
    /// </summary>
    static string? CheckRecord(IApiRequest request, IApiResponse response) =>
        request.GetMetaData<Predicate<IApiResponse>>(RecordCheckKey)?.Invoke(response) == false ? ParsingError : null;

    /// <summary>
    /// False lets the refusal be reported as a failure. The login call is excluded, since replaying
    /// it would itself need a login.
    /// </summary>
    bool TryReplayAfterLogin(IApiRequest request)
    {
        var user = UserManager.Instance;
        int replays = request.GetMetaData<int>(ReplaysKey);
        if (replays >= MostReplays || request.Uri!.AbsolutePath.EndsWith(LoginPath, StringComparison.Ordinal)) return false;

        // Logging in once more would revoke the token that another request has just obtained.
        bool hasNewerToken = user.IsLoggedIn() && request.GetMetaData<string>(SentTokenKey) != user.AuthToken;
        // While another login runs, this request neither logs out nor spends budget.
        bool needsOwnLogin = !hasNewerToken && !user.IsLoggingIn;
        if (needsOwnLogin && loginBudget-- <= 0) return false;

        request.SetMetaData(ReplaysKey, replays + 1);
        request.Cancel();
        if (hasNewerToken) return request.Retry(force: true);
        if (needsOwnLogin) user.Logout();
        user.Login(success =>
        {
            if (success) loginBudget = FullLoginBudget;
            // Retries even after a failed login; the replay count, raised beforehand, stops a
            // request that is refused again after three rounds.
            request.Retry(force: true);
        });
        return true;
    }
}
