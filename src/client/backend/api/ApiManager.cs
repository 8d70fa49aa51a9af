/*
 * Builds and sends the backend's requests. An endpoint method creates a request for the PHP or the
 * Node host, sets cache and retry options where the call wants them, and passes it with its form
 * fields to Send, which returns it already sent. The generic Send also stores a check that the
 * response reads as TRecord, and the middleware half of the class runs that check on fresh
 * successful responses.
 */
using System.Globalization;
using Pelko.Race;
using Tavrin.Api;
using Tavrin.Cache;
using Tavrin.Localization;
using Tavrin.QLV;
using Tavrin.RemoteConfig;
using Tavrin.Utilities;
using Tavrin.Utilities.Misc.ClassExtention;
using Field = (string Name, object? Value);

namespace Pelko;

/// <summary>The backend's calls. Each is sent at once; a successful response is known to read as the call's record.</summary>
public sealed partial class ApiManager
{
    public const string GlobalCacheNamespace = "api-global", UserCacheNamespace = "api-user";

    /// <summary>
    /// The middleware compares a refused request's path with this too, so that a refused login does
    /// not start another one.
    /// </summary>
    const string LoginPath = "/user/login";
    /// <summary>
    /// Install makes this the default for new requests, and Retried sets it on a single one.
    /// </summary>
    const int NetworkRetries = 2;

    static UserProfile Profile => UserManager.Instance.Profile;
    static Field AbTests => ("abTests", RemoteConfigManager.Instance.GetAllValuesJson());
    static Field Locale => ("deviceLocale", LocalizationManager.Instance.GetDeviceLocale());

    /// <summary>
    /// Does not send: the caller can still set options and fields, and must then call Send on the
    /// request. No record check is stored, so the middleware checks only the envelope. A null
    /// callback adds nothing.
    /// </summary>
    public static ApiRequest CreateRequest(string url, string method, OnApiResponse? callback)
    {
        var request = new ApiRequest(url, method);
        request.OnComplete += callback;
        return request;
    }

    public static ApiRequest CreatePhpPostRequest(string path, OnApiResponse? callback) =>
        CreateRequest(BackendHosts.Php + path, ApiRequest.MethodPost, callback);

    public static ApiRequest CreatePhpGetRequest(string path, OnApiResponse? callback) =>
        CreateRequest(BackendHosts.Php + path, ApiRequest.MethodGet, callback);

    public static ApiRequest CreateNodePostRequest(string path, OnApiResponse? callback) =>
        CreateRequest(BackendHosts.Node + path, ApiRequest.MethodPost, callback);

    public static ApiRequest CreateNodeGetRequest(string path, OnApiResponse? callback) =>
        CreateRequest(BackendHosts.Node + path, ApiRequest.MethodGet, callback);

    public static ApiRequest GetStatus(OnApiResponse? callback) => Send<ApiData.Status.StatusData>(
        Cached(CreatePhpPostRequest("/app/status", callback), seconds: 60), ("id", DeviceUtilities.GetDeviceId()));

    public static ApiRequest GetConfig(OnApiResponse? callback) => Send<ApiData.Boot.BootData>(
        Cached(CreateNodePostRequest("/app/boot", callback), seconds: 3600), Locale, ("userGeoZoneId", Profile.GeoZoneId), AbTests);

    public static ApiRequest LoadAdsDefinition(OnApiResponse? callback) =>
        Send<ApiData.Ads.AdsDefinitionData>(Cached(CreateNodePostRequest("/app/adPlacements", callback), seconds: 300), AbTests);

    /// <summary>
    /// The crc covers the deviceId sent beside it and the version that the middleware sends as
    /// Clientversion, so a change to either source must reach both places. A blank advertising id
    /// becomes null, which leaves the field out.
    /// </summary>
    public static ApiRequest Login(OnApiResponse? callback) => Send<ApiData.User.LoginData>(
        CreatePhpPostRequest(LoginPath, callback),
        ("mode", "guest"),
        ("deviceId", DeviceUtilities.GetDeviceId()),
        ("crc", GetLoginChecksum()),
        Locale,
        ("deviceCurrency", DeviceLocale.CurrencyCode),
        ("deviceData", DeviceUtilities.GetDeviceInfoJson()),
        ("gaid", string.IsNullOrWhiteSpace(DeviceUtilities.AdvertisingID) ? null : DeviceUtilities.AdvertisingID),
        AbTests);

    /// <summary>
    /// A pair whose value is null is left out of the form, so it cannot be used to clear a field;
    /// an empty string is sent.
    /// </summary>
    public static ApiRequest UpdateUser(IEnumerable<KeyValuePair<string, string?>> values, OnApiResponse? callback) =>
        Send<ApiData.User.UserUpdateData>(
            CreatePhpPostRequest("/user/update", callback), [.. values.Select(pair => (pair.Key, pair.Value))]);

    /// <summary>
    /// The filters travel as one field: "a" and "b" become "a,b", so a filter must not contain a
    /// comma.
    /// </summary>
    public static ApiRequest RefreshUser(IEnumerable<string> filters, OnApiResponse? callback) =>
        Send<ApiData.User.UserMeData>(CreatePhpPostRequest("/user/me", callback), AbTests, ("filters", string.Join(',', filters)));

    /// <summary>
    /// Uses the Send without a record, so any successful envelope is accepted whatever else the
    /// response holds.
    /// </summary>
    public static ApiRequest SendRemoteConfig(string source, string values, OnApiResponse? callback = null) =>
        Send(Retried(CreatePhpPostRequest("/user/sendRemoteConfig", callback)), ("source", source), ("values", values));

    public static ApiRequest RateApp(int rate, string? comment, string? origin, OnApiResponse? callback = null) =>
        Send(CreatePhpPostRequest("/user/rateApp", callback), ("rate", rate), ("comment", comment), ("origin", origin));

    /// <summary>
    /// Send drops null fields but not empty ones, hence the change of an empty gameId to null.
    /// </summary>
    public static ApiRequest GetAdReward(string? placement, string? type, int amount, string? gameId, OnApiResponse? callback) =>
        Send<ApiData.User.AdRewardData>(
            CreatePhpPostRequest("/user/adReward", callback),
            ("placement", placement), ("reward", amount), ("type", type), ("gameId", gameId == "" ? null : gameId), AbTests);

    public static ApiRequest CheckLevelUp(OnApiResponse? callback) =>
        Send<ApiData.LevelUp>(CreatePhpPostRequest("/user/levelUp", callback), AbTests);

    public static ApiRequest GetGameModes(OnApiResponse? callback) => Send<ApiData.GameModes>(
        CreatePhpPostRequest("/game/modes", callback), ("languageId", Profile.LanguageId), ("geoZoneId", Profile.GeoZoneId), AbTests);

    public static ApiRequest StartRace(string? adStatus, int nbQuestionsRequired, OnApiResponse? callback) => Send<ApiData.Race.StartData>(
        CreatePhpPostRequest("/game/raceStart", callback),
        ("adStatus", adStatus), ("rating", Profile.Rating), ("nbQuestionsPhase0", nbQuestionsRequired), AbTests);

    /// <summary>
    /// The answers go as one JSON text in a single form field.
    /// </summary>
    public static ApiRequest EndRace(string? raceId, string result, IEnumerable<SelectedAnswerData> answers, OnApiResponse? callback) =>
        Send<ApiData.Race.EndData>(
            CreatePhpPostRequest("/game/raceEnd", callback),
            ("raceId", raceId), ("result", result), ("answers", answers.ToJSON()), AbTests);

    /// <summary>
    /// An empty zone is replaced by the default here, whereas GetConfig and GetGameModes pass on
    /// the profile's value as it is.
    /// </summary>
    public static ApiRequest GetQlvData(OnApiResponse? callback) => Send<QLVAuthData>(
        CreatePhpPostRequest("/qlv/data", callback),
        ("geoZoneId", string.IsNullOrEmpty(Profile.GeoZoneId) ? UserProfile.DefaultGeoZoneId : Profile.GeoZoneId));

    public static void ClearGlobalCache() => CacheManager.GetCache(GlobalCacheNamespace).ClearCache();

    public static void ClearUserCache() => CacheManager.GetCache(UserCacheNamespace).ClearCache();

    public static void ClearAllCache()
    {
        ClearGlobalCache();
        ClearUserCache();
    }

    /// <summary>
    /// Hashes the salt, the items in their order and a random number, joined without separators; a
    /// null item adds nothing. The random number is handed out because the hash cannot be computed
    /// again without it. With salt "s", items "a", null and "b", and random text "r", the hashed
    /// text is "sabr".
    /// </summary>
    public static string GenerateSignature(string salt, IEnumerable<string?> items, out string random)
    {
        random = Rng.Value.ToString(CultureInfo.InvariantCulture);
        return (salt + string.Concat(items) + random).Sha1Encode();
    }

    /// <summary>
    /// Hashes the constant, the version, a dash and the device id. Lower case keeps the text the
    /// same whichever case the hash helper returns.
    /// </summary>
    static string GetLoginChecksum()
    {
        string signed = $"{BuildSettings.Get("loginConstant")}{Application.Version}-{DeviceUtilities.GetDeviceId()}";
        string checksum = DeviceUtilities.GetMd5Hash(signed).ToLowerInvariant();
        // Registered before the checksum is returned, and so before a request can carry it.
        LogSecrets.Add(checksum);
        return checksum;
    }

    /// <summary>
    /// Sets the count on the request's own options, so the call states its need apart from the
    /// defaults.
    /// </summary>
    static ApiRequest Retried(ApiRequest request)
    {
        request.Options.MaxRetries = NetworkRetries;
        return request;
    }

    /// <summary>
    /// Must run before Send, as the options belong to the request about to go out. The shared
    /// namespace is what lets ClearGlobalCache drop these responses together.
    /// </summary>
    static ApiRequest Cached(ApiRequest request, double seconds)
    {
        request.Options.CacheNamespace = GlobalCacheNamespace;
        request.Options.CacheTime = seconds;
        return Retried(request);
    }

    static ApiRequest Send<TRecord>(ApiRequest request, params ReadOnlySpan<Field> form)
    {
        // The value read is discarded; only whether it can be read counts. The middleware reports
        // a false result as a parsing error.
        request.SetMetaData(RecordCheckKey, new Predicate<IApiResponse>(response => response.TryGetData<TRecord>(out _)));
        return Send(request, form);
    }

    /// <summary>
    /// Null values are skipped. The invariant culture keeps 1.5 as "1.5" on a device whose language
    /// would write "1,5".
    /// </summary>
    static ApiRequest Send(ApiRequest request, params ReadOnlySpan<Field> form)
    {
        foreach (var (name, value) in form)
            if (value is not null) request.AddParameter(name, Convert.ToString(value, CultureInfo.InvariantCulture));
        // Comes last: options, record check and fields must be in place by now.
        request.Send();
        return request;
    }
}
