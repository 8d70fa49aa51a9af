using Tavrin.Localization;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The bubble over a tapped achievement: its name, and what the next star asks for.</summary>
public sealed class AchievementTooltipView : Component
{
    const float Width = 740, Margin = 24, Lift = 76, TailLift = 62;

    static readonly Sprite Tail = Icons.Draw(pen =>
    {
        pen.Line(Shape.Svg("M-30-12L0 24L30-12"), Palette.Ink, 10);
        pen.Fill(Shape.Svg("M-38-22L0 24L38-22Z"), Palette.Well);
    });

    LocalizeText achievementName = null!, achievementLongDesc = null!;
    RectNode bubble = null!, tail = null!;
    float flipDrop;

    /// <summary>What the bubble must leave in view, such as the list's title and close button: it hangs below its point rather than cover them.</summary>
    internal RectNode[] keepClear = [];

    /// <summary>The object is the point that the bubble's tail touches from above, or, with <see cref="Refresh"/>'s drop, from below.</summary>
    public static SceneObject Template(out AchievementTooltipView view)
    {
        view = new AchievementTooltipView();
        var bubble = Column(8,
            Image(Surfaces.Plate).Floating(),
            Texts.Localized(TextStyles.Title(46, Tone.Gold), "").As(out view.achievementName),
            Texts.Localized(TextStyles.BodyOnDark.Sized(36), "", 2).As(out view.achievementLongDesc));
        var tail = Image(Tail).At(Anchor.Centre, 0, TailLift);
        (view.bubble, view.tail) = (bubble.RectNode, tail.RectNode);
        return Box("Tooltip", bubble.Padded(36, 24, 36, 30).FitContent().Size(Width, 0).At(Anchor.Bottom, 0, Lift), tail).Size(0).With(view);
    }

    /// <param name="flipDrop">How far below the point the tail should touch when the bubble hangs below, as from the foot of the item.</param>
    public void Refresh(AchievementBaseComponent item, float flipDrop)
    {
        item.LocalizeName(achievementName);
        item.LocalizeTooltipDesc(achievementLongDesc);
        this.flipDrop = flipDrop;
        Place();
    }

    // The bubble's height is known once its texts are laid out, so the side is chosen again each frame.
    protected override void OnLateFrame() => Place();

    void Place()
    {
        float x = Node.Position.X, height = bubble.Size.Y;
        float clampedX = Math.Clamp(x, Margin + Width / 2, Screen.Width - Margin - Width / 2);
        var above = new Rect(clampedX - Width / 2, Node.Position.Y + Lift, Width, height);
        bool hangs = above.Max.Y > Screen.Height || Array.Exists(keepClear, clear => !above.Intersect(clear.WorldRect.Grow(Margin)).IsEmpty);
        float drop = hangs ? flipDrop : 0;
        bubble.Nudge = new Vector2(clampedX - x, hangs ? -drop - 2 * Lift - height : 0);
        tail.Nudge = new Vector2(0, hangs ? -drop - 2 * TailLift : 0);
        tail.LocalScale = new Vector3(1, hangs ? -1 : 1, 1);
    }
}
