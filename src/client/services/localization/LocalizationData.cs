/*
 * Loads the built-in texts once and shares them among the languages. Load() reads one file per
 * language code and records its texts under the ids of that code's variants; GetTranslations()
 * then picks the texts of one id into a table.
 */
namespace Tavrin.Localization;

/// <summary>The built-in texts, from <c>content/texts</c>. The regional variants of a language share its file.</summary>
public sealed class LocalizationData
{
    static LocalizationData? asset;

    public List<LocalizationDataItem> Translations { get; } = [];

    public static LocalizationData GetAsset() => asset ??= Load();

    /// <summary>
    /// The item is a struct, so Find() would give an empty item instead of null for an unknown key.
    /// </summary>
    public LocalizationDataItem? GetItem(string key) =>
        Translations.FindIndex(item => item.Key == key) is >= 0 and var index ? Translations[index] : null;

    public string? GetTranslation(Language? language, string key) =>
        language is { LanguageId: not 0 } ? GetItem(key)?.TextOf(language.LanguageId) : null;

    /// <summary>Every key, with no text where the language lacks one.</summary>
    public Dictionary<string, string?>? GetTranslations(Language? language)
    {
        if (language is not { LanguageId: not 0 }) return null;
        Dictionary<string, string?> table = new(Translations.Count);
        foreach (var item in Translations) table.TryAdd(item.Key, item.TextOf(language.LanguageId));
        return table;
    }

    static LocalizationData Load()
    {
        var data = new LocalizationData();
        Dictionary<string, List<TranslationData>> textsByKey = [];
        // Groups "fr" and "fr-CA" under fr, so that one file serves the ids 1 and 11.
        foreach (var variants in LanguageHelper.LanguageIds.GroupBy(pair => pair.Key.Split('-')[0], pair => pair.Value))
        {
            if (Content.ReadText($"texts/{variants.Key}.json") is not { } json) continue;
            int[] ids = [.. variants.Distinct()];
            foreach (var (key, text) in TranslationFile.Parse(json))
            {
                // The new item and textsByKey hold the same list, so texts added from later files
                // reach the item too.
                if (!textsByKey.TryGetValue(key, out var texts)) data.Translations.Add(new(key, textsByKey[key] = texts = []));
                foreach (int id in ids) texts.Add(new(id, text!));
            }
        }
        return data;
    }
}
