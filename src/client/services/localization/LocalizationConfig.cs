namespace Tavrin.Localization;

/// <summary>The languages that ship with the game and how their texts are looked up, from <c>content/localization.json</c>.</summary>
public sealed class LocalizationConfig
{
    public List<Language> Languages = [];
    public SystemLanguage EditorLanguage = SystemLanguage.Unknown;
    public string? EditorCountry;

    /// <summary>The address of the translation files: {0} is the language's file name, {1} the files version.</summary>
    public string ExternalFilesUrl = "";

    public int ExternalFilesVersion;
    public LocalizeDefaultBehaviour DefaultBehaviour;
    public string CustomDefaultString = "<missing translation>";
    public bool VerboseLogging = true;
    public bool DebugTextsInEditor;

    /// <summary>Null when the game ships no configuration.</summary>
    public static LocalizationConfig? Load()
    {
        if (Content.ReadText("localization.json") is not { } json) return null;
        var config = Json.Read<LocalizationConfig>(json)!;
        if (config.EditorLanguage == SystemLanguage.Unknown) config.EditorLanguage = DeviceLocale.Language;
        if (string.IsNullOrEmpty(config.EditorCountry)) config.EditorCountry = DeviceLocale.RegionCode;
        return config;
    }
}
