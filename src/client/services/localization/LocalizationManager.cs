/*
 * Owns the list of languages and the current choice, and resolves keys to texts. The first use of
 * Instance runs Reset(), which loads the configuration, fills the list and picks the saved, the
 * device's or the first language. SetCurrentLanguage() stores a choice and then raises the events
 * that make components redraw. A lookup tries the language itself, then its variant without a
 * country, then the first language in the list, and ends at the configured default text.
 * LoadExternalFiles() merges downloaded texts into the languages.
 */
using System.Globalization;

namespace Tavrin.Localization;

/// <summary>Knows the languages, keeps the current one and looks texts up in it.</summary>
public class LocalizationManager
{
    /// <summary>
    /// The preference holds a LanguageId, written by SetCurrentLanguage() and read by
    /// SetDefaultLanguage().
    /// </summary>
    const string SavedLanguageKey = "_saved_language_";

    static LocalizationManager? instance;

    List<Language> languages = [];
    Language? currentLanguage;
    /// <summary>
    /// Starts at -1 so that files version 0 is still loaded once.
    /// </summary>
    int loadedFilesVersion = -1;

    /// <summary>Raised after <see cref="OnLanguageChanged"/>, with the new current language.</summary>
    public static event Action<SystemLanguage>? OnSystemLanguageChanged;

    /// <summary>Raised when the current language changes, and when its downloaded texts have been merged.</summary>
    public event Action? OnLanguageChanged;

    public static LocalizationManager Instance
    {
        get
        {
            // The first choice of a language raises events whose handlers may ask for the instance.
            if (instance is null) (instance = new LocalizationManager()).Reset();
            return instance;
        }
    }

    public LocalizationConfig Config { get; protected set; } = null!;

    public void Reset()
    {
        // LoadConfig() keeps a Config that is already there, so it has to be cleared for the file
        // to be read again.
        Config = null!;
        LoadConfig();
        SetDefaultLanguage();
    }

    public void Refresh() => Reset();

    public virtual void LoadConfig()
    {
        Config ??= LocalizationConfig.Load() ?? new LocalizationConfig { Languages = [new Language(SystemLanguage.English)] };
        languages = [];
        foreach (var language in Config.Languages) AddLanguage(language);
    }

    /// <summary>
    /// Hands out the live list; entries added to it directly skip the id check and the Reset() in
    /// AddLanguage().
    /// </summary>
    public List<Language> GetLanguages() => languages;

    public Language? GetCurrentLanguage() => currentLanguage;

    /// <summary>The language of that country, else the first that is the same language.</summary>
    public Language? GetLanguage(SystemLanguage name, string? countryCode) =>
        languages.Find(language => language.LanguageName == name && language.CountryCode == countryCode)
        ?? languages.Find(language => language.LanguageName == name);

    public Language? GetDefaultLanguage() => GetDeviceLanguage() ?? languages.FirstOrDefault();

    public virtual Language? GetDeviceLanguage() => GetLanguage(GetDeviceLanguageName(), GetDeviceCountryCode());

    public virtual string GetDeviceLocale() => LanguageHelper.GetLocale(GetDeviceLanguageName(), GetDeviceCountryCode());

    public virtual string GetDeviceCountryCode() => DeviceLocale.RegionCode;

    public virtual SystemLanguage GetDeviceLanguageName() => DeviceLocale.Language;

    public void AddLanguage(Language language)
    {
        // The first language with an id wins; a later one with the same id is ignored.
        if (FindLanguage(language.LanguageId) is not null) return;
        languages.Add(language);
        language.Reset();
    }

    public void RemoveLanguage(int languageId) => RemoveLanguage(FindLanguage(languageId));

    public void RemoveLanguage(Language? language)
    {
        if (language is null || !languages.Remove(language)) return;
        language.Unload();
        // Runs after the removal, so the lookup of the saved id cannot find this language again
        // and the device's language or the first one is taken.
        if (language == currentLanguage) SetDefaultLanguage();
    }

    public bool SetCurrentLanguage(int languageId) => SetCurrentLanguage(FindLanguage(languageId));

    public bool SetCurrentLanguage(Language? language)
    {
        if (language is null || language == currentLanguage) return false;
        if (Config.VerboseLogging) Log.Info($"LocalizationManager - SetCurrentLanguage() name={language.GetLocale()}");
        // The new language is in place and saved before listeners run, because they read it back
        // through GetCurrentLanguage().
        currentLanguage = language;
        Preferences.SetInt(SavedLanguageKey, language.LanguageId);
        DispatchLanguageChanged();
        return true;
    }

    public void SetDefaultLanguage()
    {
        // A saved id that is not positive, or that no language in the list has, counts as no
        // choice.
        int savedId = Preferences.GetInt(SavedLanguageKey);
        SetCurrentLanguage((savedId > 0 ? FindLanguage(savedId) : null) ?? GetDefaultLanguage());
    }

    /// <summary>Starts the download of every known language's translation file, once for each files version.</summary>
    public void LoadExternalFiles(bool overrideValues)
    {
        var (pattern, version) = (Config.ExternalFilesUrl, Config.ExternalFilesVersion);
        if (version == loadedFilesVersion || !pattern.StartsWith("http", StringComparison.Ordinal)) return;
        foreach (var language in languages)
            language.LoadExternalFile(pattern.Replace("{0}", language.GetFileName()).Replace("{1}", version.ToString()), overrideValues);
        // Set when the downloads start, so a failed one is not repeated until the version changes.
        loadedFilesVersion = version;
    }

    public void DispatchLanguageChanged()
    {
        OnLanguageChanged?.Invoke();
        if (currentLanguage is not null) OnSystemLanguageChanged?.Invoke(currentLanguage.LanguageName);
    }

    /// <summary>Whether the language itself, not one of its fallbacks, has a text for the key.</summary>
    public bool HasLocalization(string? key, Language? language = null) =>
        !string.IsNullOrEmpty(key) && currentLanguage is not null && (language ?? currentLanguage).GetTranslation(key) is not null;

    public string Localize(string? key, ReadOnlySpan<object?> parameters = default) => Localize(key, currentLanguage, parameters);

    public string Localize(string? key, string? pluralKey, ReadOnlySpan<object?> parameters) =>
        Localize(key, pluralKey, currentLanguage, parameters);

    /// <summary>
    /// With both keys given, the parameter 1 selects key and 2 selects pluralKey.
    /// </summary>
    public string Localize(string? key, string? pluralKey, Language? language, ReadOnlySpan<object?> parameters) =>
        Localize(!string.IsNullOrEmpty(pluralKey) && IsPlural(parameters) ? pluralKey : key, language, parameters);

    public string Localize(string? key, Language? language, ReadOnlySpan<object?> parameters)
    {
        if (string.IsNullOrEmpty(key) || language is null) return GetDefaultTranslationValue(key);
        string? text = language.GetTranslation(key) ?? FallbackText(key, language);
        if (text is null) Log.MissingContent("text", key);
        text ??= GetDefaultTranslationValue(key);
        try
        {
            // Without parameters the text skips Format(), so braces in it are shown as they are. A
            // placeholder with no matching parameter, such as {1} with one value, throws, and the
            // unformatted text is returned.
            return parameters.IsEmpty ? text : string.Format(text, parameters);
        }
        catch (FormatException exception)
        {
            Log.Warning($"LocalizationManager - Localize() key={key} error={exception.Message}");
            return text;
        }
    }

    public string GetDefaultTranslationValue(string? key) => Config.DefaultBehaviour switch
    {
        LocalizeDefaultBehaviour.CustomString => Config.CustomDefaultString,
        LocalizeDefaultBehaviour.EmptyString => "",
        _ => key ?? "",
    };

    public CultureInfo GetCultureInfo() => currentLanguage?.CultureInfo ?? CultureInfo.InvariantCulture;

    public CultureInfo? GetCultureInfoFromCurrency(string currencyCode)
    {
        string code = currencyCode.ToUpperInvariant();
        var current = GetCultureInfo();
        string? ownCurrency = CurrencyOf(current);
        // The current culture comes first: for EUR under fr-FR the result stays French, though
        // other cultures share the currency.
        if (ownCurrency == code) return current;
        if (ownCurrency is null)
        {
            Log.Warning(
                $"LocalizationManager - GetCultureInfoFromCurrency : Create RegionInfo throw an error on cultureInfo.LCID={current.LCID}");
        }
        return CultureInfo.GetCultures(CultureTypes.SpecificCultures).FirstOrDefault(culture => CurrencyOf(culture) == code);
    }

    Language? FindLanguage(int languageId) => languages.Find(language => language.LanguageId == languageId);

    /// <summary>
    /// For "fr-CA" the text comes from "fr" if that has it, else from the first language in the
    /// list.
    /// </summary>
    string? FallbackText(string key, Language language) =>
        (language.HasCountry ? GetLanguage(language.LanguageName, null)?.GetTranslation(key) : null)
        ?? languages.FirstOrDefault()?.GetTranslation(key);

    static bool IsPlural(ReadOnlySpan<object?> parameters)
    {
        // The first parameter that reads as a number decides and later ones are ignored: "Ann", 3
        // is plural, while 1, 5 is not.
        foreach (object? parameter in parameters)
            if (decimal.TryParse(parameter?.ToString(), out decimal number)) return number > 1;
        return false;
    }

    static string? CurrencyOf(CultureInfo culture)
    {
        try
        {
            // RegionInfo throws for a culture without a region; null then lets the search in
            // GetCultureInfoFromCurrency() go on.
            return new RegionInfo(culture.Name).ISOCurrencySymbol.ToUpperInvariant();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
