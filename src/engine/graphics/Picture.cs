using SkiaSharp;

namespace Tavrin.Engine;

/// <summary>A sprite made of pixels: a decoded file, a screen capture or a rasterised drawing.</summary>
public sealed class Picture : Sprite
{
    // A small file can claim enormous dimensions.
    const long MostDecodedPixels = 4096 * 4096;

    /// <param name="pixels">Premultiplied RGBA, top row first.</param>
    public Picture(int width, int height, byte[] pixels)
    {
        (Width, Height, Pixels) = (width, height, pixels);
        Size = new Vector2(width, height);
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Reads a PNG or JPEG file; null when it is neither.</summary>
    public static Picture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostDecodedPixels) return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(Format(width, height), out byte[] pixels) == SKCodecResult.Success
            ? new Picture(width, height, pixels)
            : null;
    }

    public static Picture Draw(int width, int height, Action<Pen> paint)
    {
        using var bitmap = Pen.Rasterise(width, height, paint);
        return new Picture(width, height, bitmap.Bytes);
    }

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var png = image.Encode();
        return png.ToArray();
    }

    public override void Paint(Pen pen, Vector2 size) => pen.Picture(this, size);

    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal SKImage ToImage() => SKImage.FromPixelCopy(Format(Width, Height), Pixels);
}
