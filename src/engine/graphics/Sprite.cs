namespace Tavrin.Engine;

/// <summary>Something flat to draw. The renderer rasterises it once for the size it is shown at and keeps the result.</summary>
public abstract class Sprite
{
    /// <summary>The natural size in design units; zero for a sprite that takes any shape.</summary>
    public Vector2 Size { get; protected init; }

    /// <summary>How far shadows and outlines reach beyond <see cref="Size"/>.</summary>
    public float Bleed { get; protected init; }

    /// <summary>True when the sprite is painted anew for each shape instead of being stretched.</summary>
    public bool IsShaped => Size == Vector2.Zero;

    /// <summary>Whether the sprite tiles when drawn with texture coordinates beyond 0 to 1.</summary>
    public bool Repeats { get; protected init; }

    /// <summary>
    /// A convex polygon within the sprite's box, in design units from the top left with y down, outside which the picture is clear;
    /// null when it may fill the whole box. A software renderer pays for every pixel that it covers, clear or not, so a round glow is drawn as its outline.
    /// </summary>
    public Vector2[]? Outline { get; protected init; }

    /// <summary>A drawing of a fixed size, from the top left with y down. It may run on any thread, so it reads no game state.</summary>
    public static Sprite Painted(float width, float height, Action<Pen> paint, float bleed = 0, bool repeats = false, Vector2[]? outline = null) =>
        new PaintedSprite((pen, _) => paint(pen)) { Size = new Vector2(width, height), Bleed = bleed, Repeats = repeats, Outline = outline };

    /// <summary>The octagon around a circle, as an <see cref="Outline"/>: a sixth smaller than the square around it.</summary>
    public static Vector2[] AroundCircle(Vector2 centre, float radius)
    {
        float corner = radius * MathF.Tan(MathF.PI / 8);
        return [.. new Vector2[] { new(corner, -radius), new(radius, -corner), new(radius, corner), new(corner, radius),
            new(-corner, radius), new(-radius, corner), new(-radius, -corner), new(-corner, -radius) }.Select(point => centre + point)];
    }

    /// <summary>A drawing that is told the size it must fill, as a button or a panel is. Animate its scale, not its size.</summary>
    public static Sprite Shaped(Action<Pen, Vector2> paint, float bleed = 0) => new PaintedSprite(paint) { Bleed = bleed };

    /// <summary>Draws the sprite over the box from the origin to <paramref name="size"/>.</summary>
    public abstract void Paint(Pen pen, Vector2 size);

    sealed class PaintedSprite(Action<Pen, Vector2> paint) : Sprite
    {
        public override void Paint(Pen pen, Vector2 size)
        {
            if (IsShaped) paint(pen, size);
            else pen.Move(0, 0, () => paint(pen, Size), scale: size.Y / Size.Y, stretchX: size.X / Size.X * Size.Y / size.Y);
        }
    }
}
