namespace Tavrin.Localization;

/// <summary>A value for a placeholder: a text as it stands, or a key whose text is looked up.</summary>
public sealed class LocalizeParameter(string? value, bool localize = false)
{
    public string? Value { get; set; } = value;
    public bool Localize { get; set; } = localize;
    public LocalizationManager Manager { get => field ??= LocalizationManager.Instance; set; }

    public override string ToString() => Localize ? Manager.Localize(Value) : Value ?? "";
}
