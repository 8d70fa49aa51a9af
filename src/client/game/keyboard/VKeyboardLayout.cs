/*
 * Holds the lines of one layout and searches them in list order for a key by behaviour or label,
 * so the first match wins and null means none.
 */
namespace Tavrin.VKeyboard;

/// <summary>One set of keys, in lines from top to bottom.</summary>
public sealed class VKeyboardLayout(VKeyboardLayoutData layoutData) : Component
{
    internal readonly List<VKeyboardLine> lines = [];

    public VKeyboardLayoutData LayoutData => layoutData;

    /// <summary>Where the selection starts.</summary>
    public VKey? DefaultKey { get; internal set; }

    /// <summary>
    /// The index must lie between 0 and lines.Count - 1; others throw.
    /// </summary>
    public VKeyboardLine GetLine(int index) => lines[index];

    public VKey? FindKeyWithBehaviour(VKeyBehaviour behaviour) =>
        lines.Select(line => line.FindKeyWithBehaviour(behaviour)).FirstOrDefault(key => key is not null);

    public VKey? FindKeyWithLabel(string label) =>
        lines.SelectMany(line => line.keys).FirstOrDefault(key => key.Data.Label.Equals(label, StringComparison.OrdinalIgnoreCase));
}
