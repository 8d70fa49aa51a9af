using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>A countdown's bar between a clock and a tab for the seconds. It turns from green to red as its bar is emptied.</summary>
public sealed class TimerGauge : Component
{
    const float Hurry = 0.5f, LastMoments = 0.25f;

    Image bar = null!, tab = null!;
    SceneObject clock = null!;
    Tone? shown;

    /// <summary>The clock and the tab reach about 45 units beyond either end.</summary>
    public static SceneObject Create(out Image bar, out Label seconds)
    {
        var timer = new TimerGauge();
        var root = Panels.Gauge(Tone.Lime, out timer.bar, rimmed: true).Named("Timer").Width(740).Holding(
            Image(Icons.Clock).Size(84).CentredOn(Anchor.Left, -4, 4).As(out timer.clock),
            Image(Surfaces.Button(Tone.Lime)).Size(104, 78).CentredOn(Anchor.Right, 10, -2).As(out timer.tab)
                .Holding(Label(TextStyles.Title(46)).Inset(6, 0, 6, 10).As(out seconds)));
        bar = timer.bar;
        return root.With(timer);
    }

    protected override void OnLateFrame()
    {
        var tone = bar.FillAmount > Hurry ? Tone.Lime : bar.FillAmount > LastMoments ? Tone.Gold : Tone.Cherry;
        clock.Node.LocalEulerAngles = new Vector3(0, 0, bar.FillAmount > LastMoments ? 0 : MathF.Sin(Time.RealtimeSinceStartup * 34) * 11);
        if (ReferenceEquals(tone, shown)) return;
        (shown, bar.Sprite, tab.Sprite) = (tone, Surfaces.Bar(tone), Surfaces.Button(tone));
    }
}
