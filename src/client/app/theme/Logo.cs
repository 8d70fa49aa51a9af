/*
 * Sets four sparkles around the name that share one pulse, each a quarter of a period after the
 * last.
 */
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The game's name, arched over the ring of the home stage.</summary>
public static class Logo
{
    const float TwinklePeriod = 2.7f;

    /// <summary>
    /// Over a period of 2.7 seconds a sparkle peaks at about 0.43 and is gone by 1.2.
    /// </summary>
    static readonly Curve Flash = new((0, 0), (0.16f, 1), (0.45f, 0), (1, 0));

    public static SceneObject Create() => Label(TextStyles.Logo, "PELKO").Named("Logo")
        .Size(760, 240).CentredOn(Anchor.Top, 0, -306).Holding(
        Twinkle(0, -300, 40), Twinkle(1, 130, 84), Twinkle(2, -110, -52), Twinkle(3, 300, -4));

    /// <summary>
    /// Scaled to 0, a sparkle stays unseen until its delay has passed.
    /// </summary>
    static SceneObject Twinkle(int order, float x, float y) => Image(Icons.Sparkle).Size(104).CentredOn(Anchor.Centre, x, y).Scaled(0)
        .With(new Rotation { values = new Vector3(0, 0, -70) })
        .With(new ScaleOverTime
        {
            scaleAxis = Vector3.One,
            deltaScaleOverTime = Flash,
            periodeTime = TwinklePeriod,
            delay = order * TwinklePeriod / 4,
        });
}
