namespace Tavrin.Engine;

/// <summary>A sprite of a fixed size in a frame, reaching <paramref name="Right"/> and <paramref name="Up"/> from its centre.</summary>
/// <param name="Tint">Premultiplied, so an alpha of 0 adds light.</param>
public readonly record struct QuadDraw(Sprite Sprite, Vector3 Centre, Vector3 Right, Vector3 Up, Vector4 Tint)
{
    public static Vector4 TintOf(Color color, bool additive) => color.Premultiplied with { W = additive ? 0 : color.A };

    internal Quad ToQuad(bool hasMipmaps)
    {
        var withBleed = Vector2.One + new Vector2(Sprite.Bleed * 2) / Sprite.Size;
        var (right, up) = (Right * withBleed.X, Up * withBleed.Y);
        var raster = Raster.InWorld(Sprite, hasMipmaps);
        return new Quad(Centre - right - up, right * 2, up * 2, raster, Rect.Unit, Tint);
    }
}
