using Tavrin.Localization;

namespace Tavrin.BugReport;

/// <summary>Makes the form's language follow the game's.</summary>
public static class LocalizationExtension
{
    public static void Initialize() =>
        LocalizationManager.OnSystemLanguageChanged += language => BugReportManager.Instance?.Localization?.SetLanguage(language);
}
