/*
 * Keeps a key, an optional plural key and parameters, and writes the resulting text to a label.
 * The Set methods and the language event raise needToUpdateText, and OnLateFrame() then calls
 * UpdateText(). GetLocalizedText() turns the parameters into strings, lets LocalizationManager
 * choose and format the text, and adjusts the case last. OnEnable() updates at once, since
 * language changes go unheard while the component is disabled.
 */
namespace Tavrin.Localization;

/// <summary>Shows a key's text, in the current language, on the label of its object. Changes cost one lookup a frame.</summary>
public sealed class LocalizeText : Component
{
    bool needToUpdateText = true;

    /// <summary>
    /// Assigning this property directly does not request an update; SetKey() does, if the key
    /// differs.
    /// </summary>
    public string? Key { get; set; }
    public string? PluralKey { get; set; }

    /// <summary>Its length is set by the template; <see cref="SetParameter(int, object?)"/> never adds to it.</summary>
    public List<LocalizeParameter> Parameters { get; set; } = [];

    public bool ToUpper { get; set; }
    public bool FirstCharToUpper { get; set; }
    public bool VerboseLogging { get; set; }

    static LocalizationManager Manager => LocalizationManager.Instance;

    public string? GetKey() => Key;
    public string? GetPluralKey() => PluralKey;
    public List<LocalizeParameter> GetParameters() => Parameters;
    public LocalizeParameter? GetParameter(int index) => Parameters.ElementAtOrDefault(index);
    public int CountParameters() => Parameters.Count;

    public void SetKey(string? key)
    {
        if (key == Key) return;
        (Key, needToUpdateText) = (key, true);
        Trace($"LocalizeText - SetKey() {key}");
    }

    public void SetKey(string? key, string? pluralKey)
    {
        if (key == Key && pluralKey == PluralKey) return;
        (Key, PluralKey, needToUpdateText) = (key, pluralKey, true);
        Trace($"LocalizeText - SetKey() {key} plural={pluralKey}");
    }

    public void SetPluralKey(string? pluralKey)
    {
        if (pluralKey == PluralKey) return;
        (PluralKey, needToUpdateText) = (pluralKey, true);
        Trace($"LocalizeText - SetPluralKey() {pluralKey}");
    }

    public void SetParameter(int index, string? value, bool localize)
    {
        // An index outside the list is ignored.
        if (index >= 0 && index < Parameters.Count) (Parameters[index], needToUpdateText) = (new LocalizeParameter(value, localize), true);
    }

    public void SetParameter(int index, object? value) => SetParameter(index, value?.ToString() ?? "", localize: false);

    /// <summary>
    /// Keeps the caller's list itself, so later changes to it show at the next update.
    /// </summary>
    public void SetParameters(List<LocalizeParameter> parameters) => (Parameters, needToUpdateText) = (parameters, true);

    public void SetParameters(List<string>? values)
    {
        if (values is null) return;
        // Overwrites from the front, adds what goes beyond the list and leaves a surplus: two
        // values for three parameters keep the third.
        foreach (var (index, value) in values.Index())
        {
            if (index < Parameters.Count) Parameters[index] = new LocalizeParameter(value);
            else Parameters.Add(new LocalizeParameter(value));
        }
        needToUpdateText = true;
    }

    /// <summary>The two components share one list of parameters afterwards.</summary>
    public void CopyValues(LocalizeText other)
    {
        SetKey(other.Key);
        SetPluralKey(other.PluralKey);
        SetParameters(other.Parameters);
    }

    public string GetLocalizedText()
    {
        // No key gives an empty label instead of the manager's default text.
        if (string.IsNullOrEmpty(Key)) return "";
        // A plain parameter may be a player's own words, which must never be read as markup.
        bool isRich = Get<Label>() is { RichText: true };
        // The values are strings by now, so a format such as {0:N0} has no effect, while the
        // plural test still reads "3" as a number. Localized parameters stay unescaped and may
        // bring markup from their texts.
        object?[] values = [.. Parameters.Select(parameter =>
            isRich && !parameter.Localize ? Markup.Escape(parameter.ToString()) : parameter.ToString())];
        string text = Manager.Localize(Key, PluralKey, Manager.GetCurrentLanguage(), values);
        // Comes after formatting, so inserted values are changed to upper case too.
        if (ToUpper) text = text.ToUpperInvariant();
        return FirstCharToUpper ? text.FirstCharToUpper() : text;
    }

    public void UpdateText()
    {
        // Cleared first, so a change requested during the update is kept for a later frame.
        needToUpdateText = false;
        string text = GetLocalizedText();
        Get<Label>()?.Text = text;
        Trace($"LocalizeText - UpdateText() key={Key} lang={Manager.GetCurrentLanguage()?.LanguageCode} text={text}");
    }

    protected override void OnEnable()
    {
        Manager.OnLanguageChanged += HandleLanguageChanged;
        UpdateText();
    }

    protected override void OnDisable() => Manager.OnLanguageChanged -= HandleLanguageChanged;

    protected override void OnLateFrame()
    {
        if (needToUpdateText) UpdateText();
    }

    void HandleLanguageChanged()
    {
        needToUpdateText = true;
        Trace($"LocalizeText - OnLanguageChanged() lang={Manager.GetCurrentLanguage()?.LanguageCode}");
    }

    void Trace(string line)
    {
        // Needs both the component's switch and the one in the configuration.
        if (VerboseLogging && Manager.Config.VerboseLogging) Log.Info(line);
    }
}
