namespace Tavrin.Engine;

/// <summary>Shows a sprite, or a solid box when it has none, whole or partly filled.</summary>
public sealed class Image : Graphic
{
    // An animated size is painted in steps this large, not anew in every frame.
    const float PaintStep = 32;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of <see cref="Sprite"/> while set; buttons use it for their states.</summary>
    public Sprite? OverrideSprite { get; set; }

    public bool PreserveAspect { get; set; }
    public bool Additive { get; set; }

    /// <summary>The part of the sprite shown; beyond 0 to 1 a repeating sprite tiles.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    /// <summary>Below 1 the sprite is painted smaller and stretched, which thickens the borders of a shaped one.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1;

    public FillMethod FillMethod { get; set; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    protected internal override void Draw(DrawList list)
    {
        var (sprite, rect) = (OverrideSprite ?? Sprite, RectNode.Rect);
        if (PreserveAspect && sprite is { IsShaped: false })
        {
            var size = sprite.Size * Math.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
            rect = new Rect(rect.Centre - size / 2, size);
        }
        if (FillAmount <= 0) return;

        Rect? part = null;
        if (FillAmount < 1)
        {
            float width = rect.Width * FillAmount;
            switch (FillMethod)
            {
                case FillMethod.Left: part = rect with { Size = new Vector2(width, rect.Height) }; break;
                case FillMethod.Bottom: part = rect with { Size = new Vector2(rect.Width, rect.Height * FillAmount) }; break;
                case FillMethod.PillLeft: ClipToPill(list, new Rect(rect.Min.X, rect.Min.Y, width, rect.Height)); break;
                case FillMethod.PillRight: ClipToPill(list, new Rect(rect.Max.X - width, rect.Min.Y, width, rect.Height)); break;
                case FillMethod.Radial: list.Clip = new Clip(rect.Grow(sprite?.Bleed ?? 0).Transform(list.Matrix), 0, FillAmount); break;
            }
        }
        var steps = Vector2.Max(Vector2.One, Vector2.Round(rect.Size * (PixelsPerUnitMultiplier / PaintStep)));
        list.Draw(sprite, rect, Color, Additive, part, UvRect, PixelsPerUnitMultiplier == 1 ? null : steps * PaintStep);
    }

    static void ClipToPill(DrawList list, Rect pill)
    {
        var box = pill.Transform(list.Matrix);
        list.Clip = list.Clip.Within(new Clip(box, box.Height / 2));
    }
}
