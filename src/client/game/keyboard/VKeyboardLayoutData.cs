namespace Tavrin.VKeyboard;

/// <summary>The keys of one layout, top to bottom and left to right.</summary>
public sealed record VKeyboardLayoutData(VKeyboardStandard Standard, VKeyboardLayoutType Type)
{
    public List<VKeyData> Line1 { get; init; } = [];
    public List<VKeyData> Line2 { get; init; } = [];
    public List<VKeyData> Line3 { get; init; } = [];
    public List<VKeyData> Line4 { get; init; } = [];
}
