/*
 * Drives a popup in which a picked language or country is tried out on the running interface
 * before anything is stored. A dropdown index is turned back into a name or code,
 * currentLanguageData moves to the matching entry, and LocalizationManager switches to its id.
 * Apply() writes the entry to the profile and closes once UpdateUser() calls back; leaving without
 * it makes OnExit() restore the language found in OnCreated(). The two string lists run parallel
 * to the dropdowns' options, so list and options have to be rebuilt together.
 */
using Tavrin.Localization;
using Tavrin.Navigation;
using static Pelko.ApiData.Boot;

namespace Pelko;

/// <summary>Lets the player choose a language and a country. Each choice is previewed at once, and undone unless it is applied.</summary>
public sealed partial class LanguageCountryPopupView : BasePopupView
{
    /// <summary>
    /// An id in the text form that the entries carry; it is the same 2 that LanguageHelper gives to
    /// "en".
    /// </summary>
    const string EnglishId = "2";

    Dropdown languagesDropdown = null!, countriesDropdown = null!;
    Button applyButton = null!;
    List<LanguageData> languagesData = [];
    List<string?> languageNames = [], relevantCountryCodes = [];
    LanguageData? currentLanguageData;
    int initialLanguageId;
    /// <summary>
    /// Apply() clears shouldRevert, so OnExit() keeps the new language; isApplying holds the popup
    /// open until the update has answered.
    /// </summary>
    bool shouldRevert = true, isApplying;

    static LocalizationManager Languages => LocalizationManager.Instance;

    /// <summary>None when the entry's id is not a number, which names no language.</summary>
    int? ChosenLanguageId => int.TryParse(currentLanguageData?.id, out int id) ? id : null;

    public void OnLanguageDropdownValueChanged(int index)
    {
        // Read before the refresh replaces the entry. The country is kept if the new language has
        // it: coming from an entry for CA, English goes to its own CA entry, else to its first
        // one.
        var (name, country) = (languageNames[index], currentLanguageData?.countryCode);
        RefreshCurrentLanguageData(entry => entry.name == name && entry.countryCode == country, entry => entry.name == name);
        PreviewChosenLanguage();
        BuildCountryDropdown();
    }

    public void OnCountryDropdownValueChanged(int index)
    {
        var (name, country) = (currentLanguageData?.name, relevantCountryCodes[index]);
        RefreshCurrentLanguageData(entry => entry.name == name && entry.countryCode == country);
        PreviewChosenLanguage();
    }

    public void Apply()
    {
        if (isApplying) return;
        (shouldRevert, isApplying, applyButton.Interactable) = (false, true, false);
        if (currentLanguageData is not null)
        {
            // An id that is not a number leaves the profile's language alone, while the country is
            // still stored.
            if (ChosenLanguageId is { } id) UserManager.Instance.Profile.SetLanguageId(id);
            UserManager.Instance.Profile.SetCountryCode(currentLanguageData.countryCode);
        }
        UserManager.Instance.UpdateUser(_ =>
        {
            // Has to come before Close(), which does nothing while isApplying is set.
            isApplying = false;
            Close();
        });
    }

    public override void Close(PopupResult? result)
    {
        if (!isApplying) base.Close(result);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        languagesDropdown.OnValueChanged += OnLanguageDropdownValueChanged;
        countriesDropdown.OnValueChanged += OnCountryDropdownValueChanged;
        initialLanguageId = Languages.GetCurrentLanguage()?.LanguageId ?? 0;
        languagesData = [.. AppSettings.LanguageData ?? []];
        languageNames = [.. languagesData.Select(entry => entry.name).Distinct()];

        // Best match first: language and country, then the language alone, then the country alone.
        var (id, country) = (initialLanguageId.ToString(), UserManager.Instance.Profile.CountryCode);
        RefreshCurrentLanguageData(
            entry => entry.id == id && entry.countryCode == country, entry => entry.id == id, entry => entry.countryCode == country);
        BuildLanguageDropdown();
    }

    protected override void OnRecycle()
    {
        BuildLanguageDropdown();
        applyButton.Interactable = true;
    }

    protected override void OnExit()
    {
        if (shouldRevert) Languages.SetCurrentLanguage(initialLanguageId);
        languagesDropdown.OnValueChanged -= OnLanguageDropdownValueChanged;
        countriesDropdown.OnValueChanged -= OnCountryDropdownValueChanged;
        base.OnExit();
    }

    /// <summary>An id that names no known language leaves the interface as it is.</summary>
    void PreviewChosenLanguage()
    {
        if (ChosenLanguageId is { } id) Languages.SetCurrentLanguage(id);
    }

    /// <summary>Takes the first entry of the first rule that has one, else English, else the first entry.</summary>
    void RefreshCurrentLanguageData(params Predicate<LanguageData>[] rules) =>
        currentLanguageData = rules.Append(entry => entry.id == EnglishId)
            .Select(languagesData.Find).FirstOrDefault(entry => entry is not null) ?? languagesData.FirstOrDefault();

    void BuildLanguageDropdown()
    {
        Fill(languagesDropdown, "lang.", languageNames, currentLanguageData?.name);
        BuildCountryDropdown();
    }

    void BuildCountryDropdown()
    {
        // The codes keep the order of the entries, so the index handed to
        // OnCountryDropdownValueChanged() finds the right one.
        relevantCountryCodes =
            [.. languagesData.Where(entry => entry.name == currentLanguageData?.name).Select(entry => entry.countryCode)];
        Fill(countriesDropdown, "country.", relevantCountryCodes, currentLanguageData?.countryCode);
    }

    /// <summary>
    /// The selected index is -1 when no value equals the selected one.
    /// </summary>
    static void Fill(Dropdown dropdown, string keyStem, List<string?> values, string? selected) =>
        dropdown.SetOptions(values.Select(value => (keyStem + value).Localize()), values.IndexOf(selected));
}
