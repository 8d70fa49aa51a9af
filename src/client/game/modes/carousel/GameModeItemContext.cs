namespace Pelko;

/// <summary>What the carousel's cells share.</summary>
public sealed class GameModeItemContext
{
    public int SelectedIndex { get; set; } = -1;
    public Action<int>? OnCellClicked { get; set; }
}
