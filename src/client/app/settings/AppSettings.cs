using Pelko.ApiData;

namespace Pelko;

/// <summary>The application's settings. The status answer and the boot configuration replace some of them.</summary>
public static class AppSettings
{
    public static string GdprUrl = BuildSettings.Get("consentUrl");
    public static string FacebookPageUrl = BuildSettings.Get("socialPageUrl");
    public static int PseudoMinChar = 3;
    public static int PseudoMaxChar = 15;

    /// <summary>The languages and countries on offer; null until a boot configuration lists some.</summary>
    public static Boot.LanguageData[]? LanguageData;

    public static bool Debug => Host.Options.Debug;
    public static string PlayStoreUrl { get; } = BuildSettings.Get("storeDetailsUrl") + Application.Identifier;

    public static string GetStoreUrl() => PlayStoreUrl;
}
