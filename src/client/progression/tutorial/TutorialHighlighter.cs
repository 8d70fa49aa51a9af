/*
 * Puts a canvas with the given sorting on its object in OnAwake, and undoes that in OnDestroy. The
 * public fields are read once, so they must be set before OnAwake.
 */
namespace Pelko;

/// <summary>Lifts its object above a tutorial's overlay for as long as it lives.</summary>
public sealed class TutorialHighlighter : Component
{
    public string SortingLayerName = nameof(SortingLayer.Tutorials);
    public int sortingOrder;
    public bool RaycastTarget;

    Canvas canvas = null!;
    (SortingLayer, int, bool)? ownSettings;

    protected override void OnAwake()
    {
        // A canvas already present is borrowed and its settings saved; ownSettings stays null when
        // the canvas was added here, which tells OnDestroy to remove it.
        if (Get<Canvas>() is { } own) (canvas, ownSettings) = (own, (own.SortingLayer, own.SortingOrder, own.ReceivesPointer));
        else canvas = SceneObject.Add<Canvas>();
        (canvas.SortingLayer, canvas.SortingOrder, canvas.ReceivesPointer) =
            (Enum.Parse<SortingLayer>(SortingLayerName), sortingOrder, RaycastTarget);
    }

    protected override void OnDestroy()
    {
        if (ownSettings is { } own)
        {
            (canvas.SortingLayer, canvas.SortingOrder, canvas.ReceivesPointer) = own;
            return;
        }

        canvas.Enabled = false;
        canvas.Remove();
    }
}
