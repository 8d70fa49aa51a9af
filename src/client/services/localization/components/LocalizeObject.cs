/*
 * Shows the objects that belong to the current language, at the start and on language changes
 * while enabled, with the default language as an optional second try.
 */
namespace Tavrin.Localization;

/// <summary>Activates the objects of the current language and deactivates the others.</summary>
public sealed class LocalizeObject : Component
{
    public List<LocalizedObject> Objects { get; init; } = [];
    public bool FallbackToDefaultLanguage { get; init; } = true;

    public void UpdateObjects()
    {
        var manager = LocalizationManager.Instance;
        // A first call that finds no match has switched the listed objects off, so the second
        // shows just its own.
        if (!SetLanguageObject(manager.GetCurrentLanguage()) && FallbackToDefaultLanguage) SetLanguageObject(manager.GetDefaultLanguage());
    }

    public bool SetLanguageObject(Language? language)
    {
        if (language is null) return false;
        // Runs through the whole list, so several objects may belong to one language.
        foreach (var entry in Objects) entry.TargetObject?.SetActive(entry.LanguageId == language.LanguageId);
        return Objects.Exists(entry => entry.LanguageId == language.LanguageId);
    }

    protected override void OnStart() => UpdateObjects();

    protected override void OnEnable() => LocalizationManager.Instance.OnLanguageChanged += UpdateObjects;

    protected override void OnDisable() => LocalizationManager.Instance.OnLanguageChanged -= UpdateObjects;
}
