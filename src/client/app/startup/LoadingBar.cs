namespace Pelko;

/// <summary>A progress bar with a spark that marks the end of its filled part.</summary>
public sealed class LoadingBar(Image progressBarMaskImage, RectNode highlightedCursor, Transition highlightedCursorTransition) : Component
{
    public float Progress => progressBarMaskImage.FillAmount;

    public void SetBarFillAmount(float progress)
    {
        progressBarMaskImage.FillAmount = progress;
        highlightedCursor.AnchorMin = highlightedCursor.AnchorMax = new Vector2(progress, 0.5f);
    }

    public void ShowHightlighterCursor() => highlightedCursorTransition.PlayIn();

    public void HideHightlighterCursor() => highlightedCursorTransition.PlayOut();
}
