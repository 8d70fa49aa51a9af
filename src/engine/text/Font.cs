using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tavrin.Engine;

/// <summary>One weight of the game's typeface. Any thread may use it.</summary>
public sealed class Font
{
    /// <summary>Half the height of the capitals, as a fraction of the size.</summary>
    const float Middle = 0.364f;

    // Glyphs are read once at this size and scaled from there.
    const float Em = 256;

    readonly Lazy<SKFont> font;
    readonly ConcurrentDictionary<int, Glyph> glyphs = [];

    Font(string file) => font = new Lazy<SKFont>(() =>
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(file)!;
        return new SKFont(SKTypeface.FromStream(stream), Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    });

    public static Font Bold { get; } = new("Inter-Bold.ttf");
    public static Font SemiBold { get; } = new("Inter-SemiBold.ttf");

    public float Measure(ReadOnlySpan<char> text, float size, float tracking = 0)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes()) width += Advance(rune) * size + tracking;
        return Math.Max(0, width - tracking);
    }

    /// <summary>The outline of a line from <paramref name="x"/>, with the middle of its capitals at <paramref name="y"/>.</summary>
    public Shape Outline(ReadOnlySpan<char> text, float x, float y, float size, float tracking = 0)
    {
        using var builder = new SKPathBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            var placement = SKMatrix.CreateScaleTranslation(size / Em, size / Em, x, y + size * Middle);
            if (GlyphOf(rune).Outline is { } outline) builder.AddPath(outline, in placement);
            x += Advance(rune) * size + tracking;
        }
        return new Shape(builder.Detach());
    }

    /// <summary>The character's width as a fraction of the size.</summary>
    internal float Advance(Rune rune) => GlyphOf(rune).Advance;

    Glyph GlyphOf(Rune rune) => glyphs.GetOrAdd(rune.Value, static (codePoint, font) =>
    {
        lock (font)
        {
            ushort glyph = font.GetGlyph(codePoint);
            return new Glyph(font.GetGlyphPath(glyph), font.MeasureText([glyph]) / Em);
        }
    }, font.Value);

    sealed record Glyph(SKPath? Outline, float Advance);
}
