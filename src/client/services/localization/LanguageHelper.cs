/*
 * Turns a language and an optional country into the codes and ids used elsewhere, from fixed
 * tables. A SystemLanguage value picks a language code by its position, code and country form a
 * locale such as "en-US", and the locale is looked up in LanguageIds. LocalizationData also reads
 * LanguageIds to learn which text files to load and which ids share them.
 */
namespace Tavrin.Localization;

/// <summary>The tables that tie languages to ISO codes, countries and the ids that the backend uses.</summary>
public static class LanguageHelper
{
    /// <summary>
    /// Stands for no particular country: IsCountry() rejects it, so "en" with "All" gives the
    /// locale "en".
    /// </summary>
    public const string AllCountries = "All";

    // Indexed by SystemLanguage. "by", "iw", "in" and "sh" are older forms that the backend expects.
    static readonly string[] languageCodes =
    [
        "af", "ar", "eu", "by", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "iw", "hu", "is",
        "in", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    /// <summary>
    /// A key has to equal the locale exactly. The part before the hyphen also names the file that
    /// LocalizationData reads, so a further "en" variant joins the en file, while a new code needs
    /// its own.
    /// </summary>
    internal static IReadOnlyDictionary<string, int> LanguageIds { get; } = new Dictionary<string, int>
    {
        ["fr"] = 1,
        ["en"] = 2,
        ["en-UK"] = 2,
        ["es"] = 3,
        ["de"] = 6,
        ["nl"] = 7,
        ["en-US"] = 8,
        ["en-AU"] = 9,
        ["en-CA"] = 10,
        ["fr-CA"] = 11,
    };

    /// <summary>
    /// Searched with the codes in languageCodes, so an entry has to use the older forms too, such
    /// as "iw" for IL.
    /// </summary>
    public static IReadOnlyDictionary<string, string[]> LanguageCountries { get; } = new Dictionary<string, string[]>
    {
        ["af"] = ["ZA"],
        ["ar"] = ["AE", "BH", "DZ", "EG", "IQ", "JO", "KW", "LB", "LY", "MA", "OM", "QA", "SA", "SY", "TN", "YE"],
        ["as"] = ["IN"],
        ["az"] = ["AZ"],
        ["bg"] = ["BG"],
        ["ca"] = ["ES"],
        ["cs"] = ["CZ"],
        ["da"] = ["DK"],
        ["de"] = ["AT", "CH", "DE", "LI", "LU"],
        ["el"] = ["GR"],
        ["en"] = ["GB", "AU", "BZ", "CA", "IE", "IN", "JM", "MY", "NZ", "PH", "SG", "TT", "US", "ZA", "ZW"],
        ["es"] = ["AR", "BO", "CL", "CO", "CR", "DO", "EC", "ES", "GT", "HN", "MX", "NI", "PA", "PE", "PR", "PY", "SV", "US", "UY", "VE"],
        ["et"] = ["EE"],
        ["eu"] = ["ES"],
        ["fi"] = ["FI"],
        ["fo"] = ["FO"],
        ["fr"] = ["FR", "BE", "CA", "CH", "LU", "MC"],
        ["fy"] = ["NL"],
        ["hu"] = ["HU"],
        ["in"] = ["ID"],
        ["is"] = ["IS"],
        ["it"] = ["IT", "CH"],
        ["iw"] = ["IL"],
        ["ja"] = ["JP"],
        ["ko"] = ["KR"],
        ["lt"] = ["LT"],
        ["lv"] = ["LV"],
        ["no"] = ["NO"],
        ["pl"] = ["PL"],
        ["pt"] = ["PT", "BR"],
        ["ro"] = ["RO"],
        ["ru"] = ["RU"],
        ["sh"] = ["CS", "HR"],
        ["sk"] = ["SK"],
        ["sl"] = ["SI"],
        ["sv"] = ["FI", "SE"],
        ["th"] = ["TH"],
        ["tr"] = ["TR"],
        ["uk"] = ["UA"],
        ["vi"] = ["VN"],
        ["zh"] = ["ZA", "CN", "HK", "MO", "SG", "TW"],
    };

    /// <summary>
    /// The table has 40 codes, so a value below 0 or above 39 falls back to "en".
    /// </summary>
    public static string GetLanguageCode(SystemLanguage language) => languageCodes.ElementAtOrDefault((int)language) ?? "en";

    /// <summary>0 for a locale that the game is not offered in.</summary>
    public static int GetLanguageId(SystemLanguage language, string? countryCode) =>
        LanguageIds.GetValueOrDefault(GetLocale(language, countryCode));

    public static string GetLocale(SystemLanguage language, string? countryCode) => GetLocale(GetLanguageCode(language), countryCode);

    public static string GetLocale(string languageCode, string? countryCode) =>
        IsCountry(countryCode) ? $"{languageCode}-{countryCode}" : languageCode;

    /// <summary>
    /// A new list with AllCountries at its end: "ca" gives ES and All, a code without an entry
    /// gives All alone.
    /// </summary>
    public static List<string> GetCountryCodes(SystemLanguage language) =>
        [.. LanguageCountries.GetValueOrDefault(GetLanguageCode(language), []), AllCountries];

    internal static bool IsCountry(string? countryCode) => !string.IsNullOrWhiteSpace(countryCode) && countryCode != AllCountries;
}
