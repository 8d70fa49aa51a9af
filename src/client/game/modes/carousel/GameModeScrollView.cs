/*
 * Keeps the scroller, the cells and the arrows in step on one selected index, held in the shared
 * Context. Clicks and arrows go through SelectCell, which also scrolls, while the scroller reports
 * its own changes to UpdateSelection.
 */
namespace Pelko;

/// <summary>The carousel of mode cards.</summary>
public sealed class GameModeScrollView(Scroller scroller) : RecyclingScrollView<GameModeItemData, GameModeItemContext>(cellInterval: 0.3f)
{
    const float ScrollTime = 0.35f;

    internal SceneObject? previousButton, nextButton;

    public void UpdateData(IReadOnlyList<GameModeItemData> items)
    {
        UpdateContents(items);
        scroller.SetTotalCount(items.Count);
    }

    public void UpdateSelection(int index)
    {
        if (index == Context.SelectedIndex) return;
        // Set before Refresh, because the cells compare their index with it.
        Context.SelectedIndex = index;
        previousButton?.SetActive(index > 0);
        nextButton?.SetActive(index < Items.Count - 1);
        Refresh();
    }

    public void SelectCell(int index)
    {
        // Out-of-range indexes are ignored, so the arrows can pass the current index plus or minus
        // one unchecked.
        if (index < 0 || index >= Items.Count || index == Context.SelectedIndex) return;
        UpdateSelection(index);
        scroller.ScrollTo(index, ScrollTime, Ease.OutCubic);
    }

    protected override SceneObject CreateCell() => GameModeItemCell.Template();

    protected override void OnAwake()
    {
        Context.OnCellClicked = SelectCell;
        scroller.OnValueChanged += UpdatePosition;
        scroller.OnSelectionChanged += UpdateSelection;
    }
}
