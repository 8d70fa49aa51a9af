using SkiaSharp;

namespace Tavrin.Engine;

/// <summary>Vector drawing into a sprite. Unlike the scene's, its y axis points down, as in SVG.</summary>
public sealed class Pen
{
    const int PixelsPerBand = 100_000, MostBands = 4;

    readonly SKCanvas canvas;

    Pen(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>Paints a new transparent bitmap, which the caller disposes. A large one is painted in bands, on several threads at once.</summary>
    public static SKBitmap Rasterise(int width, int height, Action<Pen> paint)
    {
        var bitmap = new SKBitmap(Engine.Picture.Format(width, height));
        int bands = Math.Min(width * height / PixelsPerBand, Math.Min(MostBands, Environment.ProcessorCount));
        if (bands < 2) PaintRows(0, height);
        else
        {
            // On the painting's own scheduler, so that what was sent to the background stays there.
            var here = new ParallelOptions { TaskScheduler = TaskScheduler.Current };
            Parallel.For(0, bands, here, band => PaintRows(height * band / bands, height * (band + 1) / bands));
        }
        return bitmap;

        void PaintRows(int top, int bottom)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, top, width, bottom));
            canvas.Clear();
            paint(new Pen(canvas));
        }
    }

    public void Fill(Shape shape, Brush brush, float blur = 0) => Draw(shape, brush, SKPaintStyle.Fill, 0, blur);

    /// <summary>Strokes with round joins and caps.</summary>
    public void Line(Shape shape, Brush brush, float width, float blur = 0) => Draw(shape, brush, SKPaintStyle.Stroke, width, blur);

    /// <summary>Fills a shape grown outward, which also rounds its corners.</summary>
    public void Fat(Shape shape, Brush brush, float grow, float blur = 0) => Draw(shape, brush, SKPaintStyle.StrokeAndFill, grow * 2, blur);

    /// <summary>Draws with the origin moved, then turned clockwise in degrees, then scaled.</summary>
    public void Move(float x, float y, Action draw, float scale = 1, float turn = 0, float stretchX = 1)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale * stretchX, scale);
        draw();
        canvas.Restore();
    }

    public void Clip(Shape shape, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(shape.Outline, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws a sprite of a fixed size centred on a point.</summary>
    public void Stamp(Sprite sprite, float x, float y, float scale = 1) =>
        Move(x - sprite.Size.X * scale / 2, y - sprite.Size.Y * scale / 2, () => sprite.Paint(this, sprite.Size), scale);

    internal void Picture(Picture picture, Vector2 size)
    {
        using var image = picture.ToImage();
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    void Draw(Shape shape, Brush brush, SKPaintStyle style, float width, float blur)
    {
        using var filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = style,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            MaskFilter = filter,
        };
        brush.Load(paint);
        canvas.DrawPath(shape.Outline, paint);
        GC.KeepAlive(shape);
    }
}
