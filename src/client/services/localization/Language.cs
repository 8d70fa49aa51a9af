/*
 * Holds the identity of one language and a table of its texts that is built at first use.
 * GetTranslations() fills the table from the built-in LocalizationData, and texts from a file or a
 * download are merged into it afterwards, replacing existing ones if overrideValue says so.
 * Unload() drops the table with its merged texts, and the next lookup starts again from the
 * built-in ones. A finished download makes LocalizationManager notify its listeners if this is the
 * current language.
 */
using System.Globalization;
using System.Text.Json;

namespace Tavrin.Localization;

/// <summary>A language, possibly of one country, with its table of texts.</summary>
public class Language
{
    public int LanguageId;
    public SystemLanguage LanguageName;
    public string LanguageCode;
    public string? CountryCode;

    LocalizationData? data;
    Dictionary<string, string?>? translations;
    CultureInfo? cultureInfo;

    public Language() : this(SystemLanguage.English) { }

    public Language(SystemLanguage language)
    {
        LanguageName = language;
        // Looked up without a country, so a regional id has to be set afterwards: French gives 1,
        // and Canadian French needs 11.
        LanguageId = LanguageHelper.GetLanguageId(language, null);
        LanguageCode = LanguageHelper.GetLanguageCode(language);
    }

    public CultureInfo CultureInfo => cultureInfo ??= CreateCulture();

    internal bool HasCountry => LanguageHelper.IsCountry(CountryCode);

    public string GetLocale() => LanguageHelper.GetLocale(LanguageCode, CountryCode);

    /// <summary>
    /// "EnglishUS" for English with US, plain "English" when the country is missing or "All".
    /// </summary>
    public string GetFileName() => $"{LanguageName}{(HasCountry ? CountryCode : "")}";

    public virtual LocalizationData GetData() => data ??= LocalizationData.GetAsset();

    /// <summary>
    /// The lookup returns null for LanguageId 0, which then gets an empty table.
    /// </summary>
    public Dictionary<string, string?> GetTranslations() => translations ??= GetData().GetTranslations(this) ?? [];

    public string? GetTranslation(string key) => GetTranslations().GetValueOrDefault(key);

    public void SetTranslation(string key, string? value, bool overrideValue)
    {
        // A key listed with a null text counts as missing and is filled even without
        // overrideValue.
        if (overrideValue || GetTranslation(key) is null) GetTranslations()[key] = value;
    }

    public void AddTranslations(IReadOnlyDictionary<string, string?>? table, bool overrideValue)
    {
        if (table is null) return;
        foreach (var (key, value) in table) SetTranslation(key, value, overrideValue);
    }

    /// <summary>Adds a translation file whole, or, returning false, nothing of a damaged one.</summary>
    public bool AddTranslations(string? json, bool overrideValue)
    {
        try
        {
            // Parse() finishes the whole table before the merge starts, so an error cannot leave
            // half a file behind. Null or empty json adds nothing and still counts as success.
            if (!string.IsNullOrEmpty(json)) AddTranslations(TranslationFile.Parse(json), overrideValue);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Error($"Language - AddTranslations() locale={GetLocale()} error={exception.Message}");
            return false;
        }
    }

    /// <summary>Downloads a translation file in the background. When that fails, the texts at hand stay in use.</summary>
    public virtual void LoadExternalFile(string url, bool overrideValues) => HttpCall.Get(url).Send(request =>
    {
        using (request)
        {
            var manager = LocalizationManager.Instance;
            if (request.Result != HttpResult.Success)
                Log.Warning($"Language - LoadExternalFile() locale={GetLocale()} error={request.Error}");
            else if (AddTranslations(request.Text, overrideValues) && manager.GetCurrentLanguage()?.LanguageId == LanguageId)
                manager.DispatchLanguageChanged();
        }
    });

    public void LoadTextFile(bool overrideValue) => AddTranslations(Content.ReadText($"texts/{GetFileName()}.json"), overrideValue);

    public void RemoveTranslation(string key) => GetTranslations().Remove(key);

    public void RenameKey(string oldKey, string newKey)
    {
        var table = GetTranslations();
        if (!table.ContainsKey(newKey) && table.Remove(oldKey, out string? text)) table[newKey] = text;
    }

    public void Reset()
    {
        data = null;
        Unload();
    }

    public void Unload() => translations = null;

    CultureInfo CreateCulture()
    {
        try
        {
            // Turns a bare "fr" into a culture with a region, which the manager needs to find its
            // currency.
            return CultureInfo.CreateSpecificCulture(GetLocale());
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
