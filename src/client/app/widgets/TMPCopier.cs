/*
 * Copies the source's text and style to the target at the end of each frame in which the source
 * reports a pre-render. The subscription lasts from awake to destroy, and an inactive object skips
 * the copy.
 */
namespace Pelko;

/// <summary>Mirrors one label in another, at the size to which the first has shrunk.</summary>
public sealed class TMPCopier(Label source, Label target) : Component
{
    protected override void OnAwake()
    {
        target.Text = "";
        source.OnPreRender += CopyAtEndOfFrame;
    }

    protected override void OnDestroy() => source.OnPreRender -= CopyAtEndOfFrame;

    void CopyAtEndOfFrame()
    {
        if (SceneObject.ActiveInHierarchy) StartRoutine(Copy());
    }

    IEnumerable<Wait> Copy()
    {
        yield return Wait.EndOfFrame;
        var style = source.Style;
        // The size comes from the source's layout, not its style, to match what is drawn.
        target.Style = target.Style with
        {
            Size = source.Layout.FontSize,
            Font = style.Font,
            LineHeight = style.LineHeight,
            Tracking = style.Tracking,
        };
        (target.Alignment, target.RichText, target.Text) = (source.Alignment, source.RichText, source.Text);
    }
}
