using Tavrin.XP;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The two visible parts of an XP gauge, which each screen places in its own way.</summary>
public static class XpGaugeParts
{
    public static SceneObject Bar(XPGauge gauge, float height)
    {
        var lettering = TextStyles.Title(height * 0.66f);
        gauge.Format = "{6} / {7}";
        return Panels.Gauge(Tone.Aqua, out gauge.ProgressBar, out gauge.TargetBar).Height(height).Holding(
            Label(lettering).Inset(12, -4).As<Label>(out gauge.ProgressText),
            Image(Surfaces.Bar(Tone.Gold)).Inset(3, 3).Inactive().As(out gauge.LevelMaxObject).Holding(
                Texts.Localized(lettering, "xp.levelMax").Inset(12, -6)));
    }

    /// <summary>The level's number, which jumps at each level crossed.</summary>
    public static SceneObject Seal(XPGauge gauge, float side)
    {
        var jump = new Transition(new Appearance(Scale: 1.7f, Turn: 25)) { In = { Duration = 0.45f } };
        gauge.OnLevelUp += _ => jump.PlayIn();
        return Image(Icons.LevelSeal).Size(side).With(jump).Holding(
            Label(TextStyles.Title(side * 0.42f)).Inset(side * 0.16f, side * 0.2f).As<Label>(out gauge.LevelText));
    }
}
