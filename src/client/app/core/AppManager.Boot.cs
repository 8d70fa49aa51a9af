/*
 * Takes the app through the server's two start-up answers. GetStatus waits out errors and
 * maintenance, then clears stored data as the server asks. GetConfig passes the boot data to
 * HandleBoot, which copies each usable setting into the class that owns it and leaves the rest as
 * they were. Both report through a callback, and configParsed remembers that a configuration has
 * been applied.
 */
using Pelko.ApiData;
using Tavrin.Api;
using Tavrin.Localization;
using Tavrin.Utilities.Misc.ClassExtention;

namespace Pelko;

// The status answer and the boot configuration.
public static partial class AppManager
{
    const string CacheVersionKey = "CacheVersion";

    /// <summary>
    /// Lets GetConfig skip a cached answer once a configuration is in force. A fresh answer is
    /// applied each time.
    /// </summary>
    static bool configParsed;

    /// <summary>Completes only once the server answers and is out of maintenance; until then each popup's closing asks again.</summary>
    public static void GetStatus(Action? completion) => ApiManager.GetStatus(response =>
    {
        if (response.State != ResponseState.Success)
        {
            // Closing the popup repeats the request with the same completion, so the caller keeps
            // waiting rather than being told of the failure.
            DisplayErrorPopup("get_status_failed", () => GetStatus(completion), trackError: true);
            return;
        }

        var data = response.GetData<Status.StatusData>();
        if (!string.IsNullOrWhiteSpace(data.gdprUrl)) AppSettings.GdprUrl = BackendHosts.Resolve(data.gdprUrl);
        Log.Info($"ApplicationManager - GetStatus() {data.status}");
        if (data.status == "STATUS_MAINTENANCE")
        {
            ShowMessage("text.status.MAINTENANCE".Localize(), () => GetStatus(completion));
            return;
        }

        // Must come before the version is saved: it deletes every preference, the saved version
        // included.
        if (data.delFlg == "Y") DeleteAllUserData();
        // A version that differs in either direction clears the caches, not only a newer one.
        if (data.cacheVersion != Preferences.GetInt(CacheVersionKey) || data.forceBoot == "Y") ClearAllCache();
        Preferences.SetInt(CacheVersionKey, data.cacheVersion);
        completion?.Invoke();
    });

    /// <summary>After a failure the caller goes on, with the settings in force, when the error popup closes.</summary>
    public static void GetConfig(Action? callback) => ApiManager.GetConfig(response =>
    {
        if (response.State != ResponseState.Success) DisplayErrorPopup(response.ErrorMessage, callback, trackError: true);
        else if (response.IsCache && configParsed) callback?.Invoke();
        else HandleBoot(response.GetData<Boot.BootData>(), callback);
    });

    public static void HandleBoot(Boot.BootData data, Action? callback)
    {
        configParsed = true;
        var settings = data.settings;
        if (!string.IsNullOrEmpty(settings.facebookPageUrl)) AppSettings.FacebookPageUrl = BackendHosts.Resolve(settings.facebookPageUrl);
        // A missing or unreadable number gives null, and the operator then assigns the present
        // value back.
        AppSettings.PseudoMinChar = ReadInt(settings.pseudoMinChar) ?? AppSettings.PseudoMinChar;
        AppSettings.PseudoMaxChar = ReadInt(settings.pseudoMaxChar) ?? AppSettings.PseudoMaxChar;
        StandardGameConnector.ConnectionMaxAttempts =
            ReadInt(settings.connectionMaxAttempts) ?? StandardGameConnector.ConnectionMaxAttempts;
        Race.GameManager.ApplyTuning(settings.race);
        // An empty table counts as absent, because ApplyRanks clears the ranks in force before it
        // reads the new ones.
        if (settings.gameRankByGameMode is { Count: > 0 } ranks) ApplyRanks(ranks);
        if (settings.xpByLevel is { Length: > 0 } thresholds) GameConfigManager.Instance.XpByLevel = thresholds;
        if (!string.IsNullOrEmpty(settings.localizationFilesUrl))
            LoadTranslations(settings.localizationFilesUrl, settings.localizationFilesVersion);
        // Null entries are dropped first. If none remain, the languages stay as they are; an empty
        // list would otherwise withdraw them all.
        if (data.availableLanguages?.OfType<Boot.LanguageData>().ToArray() is { Length: > 0 } languages) ApplyLanguages(languages);
        callback?.Invoke();
    }

    static void ApplyRanks(Dictionary<string, string> ranks)
    {
        // These two serve as the fallback for names that ToEnum cannot read, so a row is stored
        // only if both of its names are known.
        const GameModeName NoMode = (GameModeName)(-1);
        const GameRank NoRank = (GameRank)(-1);
        var table = GameConfigManager.Instance.GameRankByGameMode;
        table.Clear();
        foreach (var (modeName, rankName) in ranks)
        {
            if ((modeName.ToEnum(NoMode), rankName.ToEnum(NoRank)) is (not NoMode and var mode, not NoRank and var rank))
                table[mode] = rank;
            else
                Log.Warning($"AppManager - HandleBoot : Unknown GameRank ${rankName} or GameModeName ${modeName}");
        }
    }

    static void LoadTranslations(string pattern, string? version)
    {
        var manager = LocalizationManager.Instance;
        // A full address is used as it is; anything else is taken as a path and appended to the
        // backend's address. The test is case-sensitive.
        manager.Config.ExternalFilesUrl = pattern.StartsWith("http", StringComparison.Ordinal) ? pattern : BackendHosts.Php + pattern;
        manager.Config.ExternalFilesVersion = ReadInt(version) ?? manager.Config.ExternalFilesVersion;
        // Comes after the address and version are set, since the load depends on them.
        manager.LoadExternalFiles(overrideValues: true);
    }

    static void ApplyLanguages(Boot.LanguageData[] entries)
    {
        // This list keeps only entries with both a name and a country code, while the steps below
        // go through all of them.
        AppSettings.LanguageData = [.. entries.Where(entry => entry is { name.Length: > 0, countryCode.Length: > 0 })];
        var manager = LocalizationManager.Instance;
        foreach (var entry in entries)
        {
            // TryParse also accepts digits, so "10" would pass as a value. Comparing with the
            // member's name rejects it.
            if (!Enum.TryParse(entry.name, out SystemLanguage name) || Enum.GetName(name) != entry.name)
            {
                Log.Error("ApplicationManager - app/boot: can't parse language name in SystemLanguage");
                continue;
            }
            // An entry without a readable id is not added, but its code still protects a language
            // already present from being withdrawn below.
            if (ReadInt(entry.id) is not { } id) continue;
            manager.AddLanguage(new(name) { LanguageId = id, LanguageCode = entry.codeIso ?? "", CountryCode = entry.countryCode });
        }

        // The current language goes last, so that its successor is chosen, and saved, among those that stay.
        var withdrawn = manager.GetLanguages().Where(language => entries.All(entry => entry.codeIso != language.LanguageCode));
        // False sorts before true, which puts the current language last. ToArray fixes the list
        // before the first removal, as removing changes the collection that the query reads.
        foreach (var language in withdrawn.OrderBy(language => language == manager.GetCurrentLanguage()).ToArray())
            manager.RemoveLanguage(language);
    }

    /// <summary>Null for a setting that is absent or is not a number, which leaves the value in force.</summary>
    static int? ReadInt(string? text)
    {
        // "12" gives 12 and "abc" gives null with a warning, while an absent or empty setting
        // gives null silently.
        if (int.TryParse(text, out int value)) return value;
        if (!string.IsNullOrEmpty(text)) Log.Warning($"AppManager - HandleBoot : \"{text}\" is not a number");
        return null;
    }
}
