using Tavrin.Localization;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The bubble over a tapped achievement: its name, and what the next star asks for.</summary>
public sealed class AchievementTooltipView : Component
{
    const float Width = 740, Margin = 24;

    static readonly Sprite Tail = Icons.Draw(pen =>
    {
        pen.Line(Shape.Svg("M-30-12L0 24L30-12"), Palette.Ink, 10);
        pen.Fill(Shape.Svg("M-38-22L0 24L38-22Z"), Palette.Well);
    });

    LocalizeText achievementName = null!, achievementLongDesc = null!;
    RectNode bubble = null!;

    /// <summary>The object is the point that the bubble's tail touches.</summary>
    public static SceneObject Template(out AchievementTooltipView view)
    {
        view = new AchievementTooltipView();
        var bubble = Column(8,
            Image(Surfaces.Plate).Floating(),
            Texts.Localized(TextStyles.Title(46, Tone.Gold), "").As(out view.achievementName),
            Texts.Localized(TextStyles.BodyOnDark.Sized(36), "", 2).As(out view.achievementLongDesc));
        view.bubble = bubble.RectNode;
        return Box("Tooltip",
            bubble.Padded(36, 24, 36, 30).FitContent().Size(Width, 0).At(Anchor.Bottom, 0, 76),
            Image(Tail).At(Anchor.Centre, 0, 62)).Size(0).With(view);
    }

    public void Refresh(AchievementBaseComponent item)
    {
        item.LocalizeName(achievementName);
        item.LocalizeTooltipDesc(achievementLongDesc);
        float x = Node.Position.X;
        bubble.Nudge = new Vector2(Math.Clamp(x, Margin + Width / 2, Screen.Width - Margin - Width / 2) - x, 0);
    }
}
