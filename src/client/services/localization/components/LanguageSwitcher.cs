namespace Tavrin.Localization;

/// <summary>Lets a button change the language.</summary>
public sealed class LanguageSwitcher : Component
{
    public void SetLanguageById(int languageId) => LocalizationManager.Instance.SetCurrentLanguage(languageId);
}
