using SkiaSharp;

namespace Tavrin.Engine;

/// <summary>A sprite at one size in design units and one size in pixels, bleed included: what a texture holds.</summary>
public readonly record struct Raster(Sprite Sprite, Vector2 Size, int Width, int Height)
{
    const int LargestSide = 4096;

    /// <summary>How far the picture reaches beyond <see cref="Size"/> on each side.</summary>
    public Vector2 Bleed => BleedOf(Sprite, Size);

    /// <summary>For a picture that is also shown far smaller than it is painted.</summary>
    public bool HasMipmaps { get; init; }

    public static Raster Of(Sprite sprite, Vector2 size, float pixelsPerUnit)
    {
        var pixels =
            Vector2.Clamp(Vector2.Round((size + BleedOf(sprite, size) * 2) * pixelsPerUnit), Vector2.One, new Vector2(LargestSide));
        return new Raster(sprite, size, (int)pixels.X, (int)pixels.Y);
    }

    /// <summary>A sprite of a fixed size as a texture in 3D, where its exact number of pixels does not show.</summary>
    public static Raster InWorld(Sprite sprite, bool hasMipmaps, float resolution = 1)
    {
        var raster = Of(sprite, sprite.Size, resolution) with { HasMipmaps = hasMipmaps };
        return sprite.Repeats ? raster : raster with { Width = Uneven(raster.Width), Height = Uneven(raster.Height) };
    }

    /// <summary>
    /// The number of pixels, or for a power of two the nearest above it that is none. A software renderer compiles its shaders anew, in
    /// mid-game, for each way in which a texture's sides can be powers of two.
    /// </summary>
    public static int Uneven(int pixels) => int.IsPow2(pixels) ? Math.Max(3, pixels + 1) : pixels;

    /// <summary>Premultiplied RGBA, top row first; the caller disposes it. Any thread may call it.</summary>
    public SKBitmap Paint()
    {
        var (sprite, size) = (Sprite, Size);
        var scale = new Vector2(Width, Height) / (size + Bleed * 2);
        var origin = Bleed * scale;
        return Pen.Rasterise(Width, Height, pen =>
            pen.Move(origin.X, origin.Y, () => sprite.Paint(pen, size), scale.Y, stretchX: scale.X / scale.Y));
    }

    static Vector2 BleedOf(Sprite sprite, Vector2 size) => sprite.IsShaped ? new Vector2(sprite.Bleed) : size / sprite.Size * sprite.Bleed;
}
