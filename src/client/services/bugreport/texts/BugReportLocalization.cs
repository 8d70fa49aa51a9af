namespace Tavrin.BugReport;

/// <summary>The form's own small table of texts, so that a report can be sent even when the game's texts are what is broken.</summary>
public sealed class BugReportLocalization : Component
{
    public const string CurrentLanguagePrefKey = "bug_report_language";

    /// <summary>The first is the default.</summary>
    public List<BugReportLanguage> Languages = [];

    public SystemLanguage CurrentLanguage { get; private set; }

    public void SetLanguage(SystemLanguage language)
    {
        if (Languages.Count == 0) return;
        CurrentLanguage = (Languages.Find(entry => entry.Name == language) ?? Languages[0]).Name;
        Preferences.SetInt(CurrentLanguagePrefKey, (int)CurrentLanguage);
    }

    /// <summary>The key itself when there is no such text.</summary>
    public string Localize(string key) =>
        Languages.Find(entry => entry.Name == CurrentLanguage)?.Translations[key] is { Length: > 0 } text ? text : key;

    protected override void OnAwake() =>
        SetLanguage((SystemLanguage)Preferences.GetInt(CurrentLanguagePrefKey, (int)DeviceLocale.Language));
}
