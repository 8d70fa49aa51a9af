namespace Tavrin.VKeyboard;

/// <summary>One key's definition. With neither label nor icon it is a spacer.</summary>
public sealed record VKeyData
{
    /// <summary>What the key shows and writes.</summary>
    public string Label { get; init; } = "";
    public Sprite? Icon { get; init; }
    public bool SpecialKey { get; init; }

    /// <summary>A key's share of its line; a spacer's width in design units.</summary>
    public float Width { get; init; } = 10;
    public VKeyBehaviour OnPressDown { get; init; } = VKeyBehaviour.Highlight;
    public VKeyBehaviour OnPressUp { get; init; } = VKeyBehaviour.Write;
    public VKeyBehaviour OnLongPress { get; init; }
}
