using System.Globalization;

namespace Tavrin.Platform;

/// <summary>The language and region that the user's machine is set to.</summary>
public static class DeviceLocale
{
    public static SystemLanguage Language => Application.SystemLocale.TwoLetterISOLanguageName switch
    {
        "nb" or "nn" => SystemLanguage.Norwegian,
        "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
        var code => Enum.TryParse(EnglishName(code), out SystemLanguage language) ? language : SystemLanguage.Unknown,
    };

    /// <summary>The two-letter country code, or the empty text when the locale names no country.</summary>
    public static string RegionCode =>
        Application.SystemLocale.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "";

    /// <summary>The three-letter currency of that country, or the empty text.</summary>
    public static string CurrencyCode
    {
        get
        {
            try
            {
                return new RegionInfo(RegionCode).ISOCurrencySymbol;
            }
            catch (ArgumentException)
            {
                return "";
            }
        }
    }

    static string EnglishName(string code) => Application.SystemLocale.Name == "" ? "" : CultureInfo.GetCultureInfo(code).EnglishName;
}
