namespace Tavrin.Localization;

/// <summary>A key with its built-in texts; it may lack some languages.</summary>
public readonly record struct LocalizationDataItem(string Key, List<TranslationData> Translations)
{
    public string? TextOf(int languageId) => Translations.Find(translation => translation.Lang == languageId).Value;
}
