/*
 * Shows a runner's place on the belt as a marker on an upright rail. Each frame it turns the
 * runner's Z into a share of the way from ZPositionChecker.StartZ to EndZ, moves the marker by
 * that share and beats a warning sign near the back edge. Both limits are static and set by
 * GameManager as it awakes.
 */
using static Tavrin.Engine.Ui;

namespace Pelko.Race;

/// <summary>The belt in miniature, which shows how near both edges are even when the camera sees only one.</summary>
sealed class BeltPositionUI(SceneNode runner) : Component
{
    /// <summary>One fall from here ends in the pit.</summary>
    const float DangerShare = 0.25f;

    const float WarningBeatsPerSecond = 2.5f;

    static readonly Sprite Rail = Sprite.Shaped((pen, size) =>
    {
        var rail = Shape.Box(0, 0, size.X, size.Y, size.X / 2);
        pen.Inked(Shape.Box(-5, -5, size.X + 10, size.Y + 10, size.X), Palette.White, 5);
        pen.Inked(rail, Brush.Vertical(0, size.Y, Tone.Lime.Base, Tone.Lime.Light, Tone.Gold.Base, Tone.Mango.Base, Tone.Cherry.Base), 2);
        // Nine marks at the tenths, none at the ends; the 1.5 centres each 3-high line on its
        // tenth.
        for (int mark = 1; mark < 10; mark++) pen.Fill(Shape.Box(0, size.Y * mark / 10 - 1.5f, size.X, 3), Palette.Ink.WithAlpha(0.3f));
    }, bleed: 12);

    SceneObject marker = null!, warning = null!;

    public static SceneObject Template(SceneNode runner)
    {
        var view = new BeltPositionUI(runner);
        return Image(Rail).Named("Belt Position").Width(20).With(view).Holding(
            Image(Icons.Flag).Size(88).CentredOn(Anchor.Top, 0, 56),
            Image(Icons.Warning).Size(76).CentredOn(Anchor.Bottom, 0, -62).As(out view.warning),
            Image(Surfaces.Tag(Tone.Aqua)).Size(58).CentredOn(Anchor.Bottom).As(out view.marker).Holding(Image(Icons.Person).Size(44)));
    }

    protected override void OnFrame()
    {
        float progress = Maths.InverseLerp(ZPositionChecker.StartZ, ZPositionChecker.EndZ, runner.Position.Z);
        // The marker is anchored at the bottom, so on a rail 560 high a progress of 0.25 puts it
        // 140 up.
        marker.RectNode.Nudge = new Vector2(0, progress * RectNode.Size.Y);
        // At 0 or below, as on the starting line before the race, the sign rests at its normal
        // size. Otherwise the remainder after 1 is the phase of a beat that lasts 0.4 seconds.
        float beat = progress is > 0 and < DangerShare ? Curve.ThereAndBack.Evaluate((float)(Time.Elapsed * WarningBeatsPerSecond % 1)) : 0;
        warning.Node.LocalScale = new Vector3(1 + 0.35f * beat);
    }
}
