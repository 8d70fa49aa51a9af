using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>Framed grounds and gauges.</summary>
public static class Panels
{
    /// <summary>The cream card in its gold frame, with the bulbs chasing round it. It stops the pointer.</summary>
    public static SceneObject Marquee() => Image(Surfaces.Panel).Blocking().Holding(
        Image(Surfaces.PanelBulbs[0]).With(new BulbChase(0)),
        Image(Surfaces.PanelBulbs[1]).With(new BulbChase(1)));

    /// <summary>A tab that overlaps a frame.</summary>
    public static SceneObject Tab(SceneObject label, Tone? tone = null) =>
        Image(Surfaces.Button(tone ?? Tone.Grape)).Holding(label.Inset(36, 4, 36, 16));

    /// <summary>A dark pill and its striped bar; the ghost lies under the bar and shows a change.</summary>
    public static SceneObject Gauge(Tone tone, out Image bar, out Image ghost, bool rimmed = false)
    {
        var gauge = Image(rimmed ? Surfaces.RimmedTrack : Surfaces.Track).Named("Gauge").Holding(
            Image(Surfaces.Pill).Inset(3, 3).As(out ghost),
            Image(Surfaces.Bar(tone)).Inset(3, 3).As(out bar));
        (bar.FillMethod, ghost.FillMethod) = (FillMethod.PillLeft, FillMethod.PillLeft);
        (ghost.FillAmount, ghost.Color) = (0, Color.Lerp(tone.Light, Palette.White, 0.6f));
        return gauge.Height(42);
    }

    public static SceneObject Gauge(Tone tone, out Image bar, bool rimmed = false) => Gauge(tone, out bar, out _, rimmed);
}
