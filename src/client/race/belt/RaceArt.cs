/*
 * Paints in code the pictures that RaceSet puts on its sky, belt, deck, finish line and portal.
 * Each is a static property that is set once and shared after that. Tread and Chequers are made to
 * repeat, so their patterns have to meet at opposite edges.
 */
using static Tavrin.Engine.Shape;

namespace Pelko.Race;

/// <summary>The painted parts of the race's set.</summary>
static class RaceArt
{
    /// <summary>How far down the screen the finish stands when seen from the start.</summary>
    public const float Horizon = 380;

    /// <summary>
    /// Static initialisers run in textual order, so it stands above Sky, whose painter reads it.
    /// RaceSet's haze takes it too.
    /// </summary>
    public static readonly Color PitColor = 0x0D0529;

    public static Sprite Sky { get; } = Backdrops.Painted(pen =>
    {
        var screen = Box(0, 0, Screen.Width, Screen.Height);
        pen.Fill(screen, Brush.Vertical(0, 1400, 0x3A1A9E, 0x9A34C8, 0x35148A, 0x14083F, PitColor, PitColor));
        pen.Fill(screen, Brush.Radial(540, Horizon, 560, 0xFFE9A8, ((Color)0xFF6AB4).WithAlpha(0.6f), ((Color)0xB23CC8).WithAlpha(0)));
        for (int i = 0; i < 9; i++)
        {
            // Each terrace is smaller and lower than the last and is painted over it. The last
            // size, 720 - 66i, bounds the count: it is 60 at i = 10 and negative at 11.
            var terrace = Oval(540, 1200 + i * 26, 1100 - i * 88, 720 - i * 66);
            float depth = Math.Min(1, i / 6f);
            pen.Fill(terrace, PitColor.WithAlpha(0.36f), blur: 10);
            pen.Line(terrace, Color.Lerp(Tone.Pink.Base, Tone.Aqua.Base, depth).WithAlpha(0.3f - i * 0.025f), 22, blur: 12);
            pen.Line(terrace, Color.Lerp(Tone.Pink.Light, Tone.Aqua.Light, depth).WithAlpha(0.7f - i * 0.06f), 5 - i * 0.35f);
        }

        // Steps of irrational length scatter the stars evenly without chance.
        for (int i = 0; i < 110; i++)
            pen.Sparkle(i * 0.7549f % 1 * Screen.Width, i * i * 0.5698f % 1 * Screen.Height, 2 + i * 0.618f % 1 * 6, Palette.Lilac);
    });

    /// <summary>One tile of the belt: slats, chevrons that point the way it runs, and hazard stripes along both sides.</summary>
    public static Sprite Tread { get; } = Sprite.Painted(512, 256, pen =>
    {
        pen.Fill(Box(0, 0, 512, 256), 0x1B2470);
        for (int top = 0; top < 256; top += 64)
        {
            // Leaves 3 at the top and bottom of each 64, so the dark gap between slats is 6,
            // across the tile's seam as well.
            pen.Fill(Box(0, top + 3, 512, 58, 8), Brush.Vertical(top, top + 64, 0x3F62DE, 0x2E43B2));
            pen.Fill(Box(0, top + 3, 512, 4), Palette.White.WithAlpha(0.16f));
        }

        for (int x = 106; x < 512; x += 150)
            pen.Move(x, 128, () => pen.Line(Svg("M-38-30L0 26L38-30"), Tone.Aqua.Light.WithAlpha(0.62f), 20));
        foreach (int x in (int[])[0, 490])
        {
            pen.Fill(Box(x, 0, 22, 256), Tone.Gold.Base);
            // A stripe spans 54 of its step of 64, so the last one ends at 246 and none is cut by
            // the seam.
            for (int y = -64; y < 256; y += 64)
                pen.Fill(Polygon([new(x, y), new(x + 22, y + 22), new(x + 22, y + 54), new(x, y + 32)]), Palette.Ink);
        }
    }, repeats: true);

    public static Sprite Chequers { get; } = Sprite.Painted(128, 128, pen =>
    {
        pen.Fill(Box(0, 0, 128, 128), Palette.Cream);
        pen.Fill(Box(0, 0, 64, 64), Palette.Well);
        pen.Fill(Box(64, 64, 64, 64), Palette.Well);
    }, repeats: true);

    /// <summary>The starting deck: five lanes behind a bright line.</summary>
    public static Sprite Lanes { get; } = Sprite.Painted(560, 260, pen =>
    {
        pen.Fill(Box(0, 0, 560, 260), Brush.Vertical(0, 260, Tone.Grape.Light, Tone.Grape.Base));
        // Four lines part the width of 560 into five lanes of 112; the chevrons below stand at the
        // lanes' middles, 56, 168 and so on.
        for (int x = 112; x < 560; x += 112) pen.Fill(Box(x - 3, 0, 6, 260), Palette.White.WithAlpha(0.55f));
        for (int x = 56; x < 560; x += 112) pen.Move(x, 205, () => pen.Line(Svg("M-24 16L0-14L24 16"), Tone.Gold.Light, 13));
        pen.Fill(Box(0, 0, 560, 30), Palette.Cream);
        pen.Fill(Box(0, 30, 560, 5), Tone.Grape.Lip);
    });

    public static Sprite Portal { get; } = Sprite.Painted(384, 384, pen =>
    {
        pen.Fill(Oval(192, 192, 191), Brush.Radial(192, 192, 192, Palette.White, Tone.Aqua.Light, Tone.Aqua.Lip));
        pen.Rays(192, 192, 192, 14, Palette.White.WithAlpha(0.5f));
    });
}
