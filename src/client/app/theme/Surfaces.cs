using System.Collections.Concurrent;
using static Pelko.Palette;

namespace Pelko;

/// <summary>The grounds of the interface. Each takes the shape of the rectangle it is shown in.</summary>
public static class Surfaces
{
    /// <summary>The width of a panel's gold frame.</summary>
    public const float Frame = 33;

    static readonly ConcurrentDictionary<(string Kind, Tone Tone), Sprite> toned = [];

    /// <summary>A dark plate, for counters and captions over the stage.</summary>
    public static Sprite Plate { get; } = Sprite.Shaped((pen, size) =>
    {
        var plate = Box(size, 44);
        pen.Shadow(plate, drop: 10);
        pen.Inked(plate, Brush.Vertical(0, size.Y, 0x3B2192, Well), 5);
        pen.Line(Box(size, 44, inset: 2), Brush.Vertical(0, size.Y, Tone.Grape.Light, Tone.Grape.Base.WithAlpha(0.4f)), 4);
    }, bleed: 36);

    /// <summary>A cream card in a gold frame of light bulbs.</summary>
    public static Sprite Panel { get; } = Sprite.Shaped((pen, size) =>
    {
        var body = Shape.Box(0, 0, size.X, size.Y + 14, 60);
        pen.Shadow(body, drop: 18, blur: 16, strength: 0.65f);
        pen.Inked(body, Tone.Gold.Lip, 7);
        pen.Fill(Box(size, 60), Brush.Vertical(0, size.Y, 0xFFD640, 0xFFA51C));
        pen.Line(Box(size, 60, inset: 2), Brush.Vertical(0, size.Y, White.WithAlpha(0.8f), White.WithAlpha(0.15f)), 4);
        foreach (var at in BulbsOf(size)) pen.Lamp(at, 7, lit: false);
        var card = Box(size, 65, inset: Frame);
        pen.Line(card, 0xB4560C, 7);
        pen.Fill(card, Brush.Vertical(0, size.Y, White, Cream, 0xFFEBCB));
        pen.Clip(card, () => pen.Move(0, 4, () => pen.Line(card, new Color(0.79f, 0.54f, 0.31f, 0.22f), 10)));
    }, bleed: 72);

    /// <summary>Every other bulb of a panel, lit: two sets that take turns.</summary>
    public static IReadOnlyList<Sprite> PanelBulbs { get; } = [LitBulbs(0), LitBulbs(1)];

    /// <summary>A row set into a cream card.</summary>
    public static Sprite Inset { get; } = Sprite.Shaped((pen, size) => pen.Fill(Box(size, 34), Sand));

    /// <summary>A white box with a gold rim, for what the player types or picks.</summary>
    public static Sprite Field { get; } = Sprite.Shaped((pen, size) =>
    {
        pen.Inked(Box(size, 32), Tone.Gold.Face(0, size.Y), 5);
        pen.Fill(Box(size, 32, inset: 7), Brush.Vertical(0, size.Y, 0xFFF1D6, White, White));
    }, bleed: 6);

    /// <summary>A key of the computer's keyboard.</summary>
    public static Sprite KeyCap { get; } = Sprite.Shaped((pen, size) =>
    {
        pen.Inked(Box(size, 14), Tone.Paper.Lip, 4);
        pen.Fill(Box(size - new Vector2(0, 10), 14), White);
    }, bleed: 5);

    /// <summary>A white pill or disc, to be tinted.</summary>
    public static Sprite Pill { get; } = Sprite.Shaped((pen, size) => pen.Fill(Box(size, size.Y), White));

    /// <summary>The dark pill that a gauge fills.</summary>
    public static Sprite Track { get; } = Sprite.Shaped((pen, size) => pen.Inked(Box(size, size.Y), TrackShade(size), 5), bleed: 6);

    /// <summary>The same with a white rim, for timers and energy.</summary>
    public static Sprite RimmedTrack { get; } = Sprite.Shaped((pen, size) =>
    {
        pen.Inked(Box(size, size.Y, inset: -6), Brush.Vertical(0, size.Y, White, Lilac), 5);
        pen.Inked(Box(size, size.Y), TrackShade(size), 1);
    }, bleed: 12);

    /// <summary>The banner of a celebration; a headline with an arch of 2000 sits on it.</summary>
    public static Sprite Ribbon(Tone tone) =>
        toned.GetOrAdd((nameof(Ribbon), tone), _ => Sprite.Painted(1040, 270, pen => pen.Move(520, 100, () =>
        {
            pen.Mirrored(() =>
            {
                pen.Inked(Shape.Svg("M360-10L512 22L468 82L490 160L330 126Z"), Brush.Vertical(0, 160, tone.Base, tone.Lip), 7, 2);
                pen.Inked(Shape.Svg("M330 126L404 104L336 70Z"), Color.Lerp(tone.Lip, Ink, 0.5f), 4);
            });
            var band = Shape.Svg("M-428-44Q0-136 428-44L404 104Q0 22-404 104Z");
            pen.Shadow(band, drop: 16, strength: 0.4f);
            pen.Inked(band, tone.Solid(-100, 130), 7, 2);
            pen.Line(Shape.Svg("M-416-31Q0-121 416-31M-398 87Q0 7 398 87"), Tone.Gold.Light, 5);
        }), bleed: 8));

    /// <summary>The striped, shiny bar of a gauge.</summary>
    public static Sprite Bar(Tone tone) => toned.GetOrAdd((nameof(Bar), tone), _ => Sprite.Shaped((pen, size) =>
    {
        var (bar, height) = (Box(size, size.Y), size.Y);
        pen.Fill(bar, tone.Solid(0, height * 1.3f));
        pen.Clip(bar, () =>
        {
            for (float x = -height; x < size.X; x += 48)
                pen.Fill(Shape.Polygon([new(x, height), new(x + height * 0.6f, 0), new(x + height * 0.6f + 22, 0), new(x + 22, height)]),
                    White.WithAlpha(0.16f));
        });
        pen.Fill(Shape.Box(12, height * 0.12f, size.X - 24, height * 0.22f, height), White.WithAlpha(0.55f));
    }));

    /// <summary>A flat pill with an outline, for tags and counts.</summary>
    public static Sprite Tag(Tone tone) =>
        toned.GetOrAdd((nameof(Tag), tone), _ =>
            Sprite.Shaped((pen, size) => pen.Inked(Box(size, size.Y), tone.Solid(-size.Y * 0.3f, size.Y * 1.3f), 5), bleed: 6));

    /// <summary>A lacquered disc that carries an icon.</summary>
    public static Sprite Medallion(Tone tone) => toned.GetOrAdd((nameof(Medallion), tone), _ => Sprite.Painted(132, 140, pen =>
    {
        var (body, face) = (Shape.Box(0, 0, 132, 140, 66), Shape.Oval(66, 65, 66, 65));
        pen.Shadow(body, drop: 10, blur: 8, strength: 0.42f);
        pen.Inked(body, tone.Lip);
        pen.Fill(face, tone.Face(0, 100));
        pen.Clip(face, () => pen.Line(face, Brush.Vertical(0, 130, White.WithAlpha(0.75f), White.WithAlpha(0.1f)), 9));
    }, bleed: 30));

    /// <summary>A lacquered button, or a tab.</summary>
    public static Sprite Button(Tone tone) => toned.GetOrAdd((nameof(Button), tone), _ => Lacquered(tone, sunk: 0));

    public static Sprite PressedButton(Tone tone) => toned.GetOrAdd((nameof(PressedButton), tone), _ => Lacquered(tone, sunk: 0.7f));

    /// <summary>The height of the lip under a button's face.</summary>
    public static float LipOf(Vector2 size) => Math.Clamp(size.Y * 0.11f, 8, 22);

    static Sprite Lacquered(Tone tone, float sunk) => Sprite.Shaped((pen, size) =>
    {
        float shortSide = Math.Min(size.X, size.Y), radius = Math.Clamp(shortSide * 0.3f, 22, 56);
        float lip = LipOf(size), top = lip * sunk, height = size.Y - lip;
        var body = Shape.Box(0, top, size.X, size.Y - top, radius);
        pen.Shadow(body, drop: 12 * (1 - sunk), blur: 8, strength: 0.42f);
        pen.Inked(body, tone.Lip, shortSide < 110 ? 5 : 6);
        pen.Move(0, top, () =>
        {
            var face = Shape.Box(0, 0, size.X, height, radius);
            pen.Fill(face, tone.Face(0, size.Y * 0.7f));
            pen.Clip(face, () =>
                pen.Line(face, Brush.Vertical(0, height, White.WithAlpha(0.75f), White.WithAlpha(0.05f), White.WithAlpha(0.22f)), 9));
            pen.Fill(Shape.Box(12, 11, size.X - 24, height * 0.42f, radius * 0.72f),
                Brush.Vertical(0, size.Y / 2, White.WithAlpha(0.3f), White.WithAlpha(0.08f)));
            if (tone != Tone.Paper && shortSide >= 100)
                pen.Move(radius * 0.55f + 10, radius * 0.3f + 13, () =>
                    pen.Fill(Shape.Oval(0, 0, 13, 7), White.WithAlpha(0.9f)), turn: -35);
        });
    }, bleed: 32);

    static Sprite LitBulbs(int parity) => Sprite.Shaped((pen, size) =>
    {
        foreach (var (i, at) in BulbsOf(size).Index())
            if (i % 2 == parity) pen.Lamp(at, 7);
    }, bleed: 8);

    static Vector2[] BulbsOf(Vector2 size) => Box(size, 60, inset: 16).PointsAlong(56);

    static Brush TrackShade(Vector2 size) => Brush.Vertical(0, size.Y, 0x120733, 0x3A2388);

    static Shape Box(Vector2 size, float radius, float inset = 0) =>
        Shape.Box(inset, inset, size.X - inset * 2, size.Y - inset * 2, radius - inset);
}
