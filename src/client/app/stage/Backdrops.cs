namespace Pelko;

/// <summary>What lies behind and beneath a stage.</summary>
public static class Backdrops
{
    // A backdrop is all soft gradients, so it is painted at half the screen's size.
    const float Resolution = 0.5f, FloorRadius = 384;

    /// <summary>Turning rays and halftone dots around a bright core, <paramref name="fromTop"/> screen units down.</summary>
    public static SceneObject Sunburst(float fromTop, Color core, Color middle, Color outer)
    {
        var sprite = SceneryCache.Get((nameof(Sunburst), fromTop, core, middle, outer), () =>
            Painted(pen => PaintSky(pen, fromTop, core, middle, outer)));
        var rayCentre = new Vector2(Screen.Width / 2f, Screen.Height - fromTop);
        return new SceneObject("Backdrop").With(new Backdrop(sprite) { RayCentre = rayCentre, RayStrength = 0.19f });
    }

    /// <summary>A sprite for a <see cref="Backdrop"/>, painted in screen units from the top left.</summary>
    public static Sprite Painted(Action<Pen> paint) =>
        Sprite.Painted(Screen.Width * Resolution, Screen.Height * Resolution, pen => pen.Move(0, 0, () => paint(pen), Resolution));

    /// <summary>A round floor with three neon rings, which fades into the night at its rim.</summary>
    public static SceneObject Floor(float radius, Color inner, Color outer)
    {
        var sprite = SceneryCache.Get((nameof(Floor), inner, outer), () => Sprite.Painted(FloorRadius * 2, FloorRadius * 2,
            pen => pen.Move(FloorRadius, FloorRadius, () => PaintFloor(pen, inner, outer)),
            outline: Sprite.AroundCircle(new Vector2(FloorRadius), FloorRadius)));
        return new SceneObject("Floor").With(
            new SpriteRenderer(sprite) { Size = new Vector2(radius * 2), Facing = SpriteFacing.Floor, Order = SpriteOrder.Ground });
    }

    /// <summary>The still part of a sunburst.</summary>
    public static void PaintSky(Pen pen, float fromTop, Color core, Color middle, Color outer)
    {
        var centre = new Vector2(Screen.Width / 2f, fromTop);
        var sky = Brush.Radial(centre.X, centre.Y, 1150, core, middle, outer, Palette.Night, Palette.Night);
        pen.Fill(Shape.Box(0, 0, Screen.Width, Screen.Height), sky);
        PaintDots(pen, centre, core.WithAlpha(0.13f));
    }

    static void PaintDots(Pen pen, Vector2 centre, Color color) => pen.Fill(Shape.Dots(DotsAround(centre)), color);

    static IEnumerable<(float X, float Y, float Radius)> DotsAround(Vector2 centre)
    {
        for (int row = 0; row * 26 < Screen.Height; row++)
        {
            for (int x = row % 2 * 15; x <= Screen.Width; x += 30)
            {
                float distance = Vector2.Distance(new Vector2(x, row * 26), centre);
                float size = 7 * Maths.SmoothStep(180, 520, distance) * Maths.SmoothStep(1000, 560, distance);
                if (size > 1) yield return (x, row * 26, size);
            }
        }
    }

    /// <summary>A floor seen from above, around the origin.</summary>
    public static void PaintFloor(Pen pen, Color inner, Color outer)
    {
        pen.Fill(Shape.Oval(0, 0, FloorRadius - 1), Brush.Radial(0, 0, FloorRadius, inner, outer, Palette.Night));
        pen.Rays(0, 0, FloorRadius, 18, Color.White.WithAlpha(0.13f));
        foreach (var (radius, tone) in new[] { (170, Tone.Aqua), (232, Tone.Pink), (300, Tone.Grape) })
        {
            pen.Line(Shape.Oval(0, 0, radius), tone.Light.WithAlpha(0.5f), 12, blur: 7);
            pen.Line(Shape.Oval(0, 0, radius), tone.Light, 3.5f);
        }
    }
}
