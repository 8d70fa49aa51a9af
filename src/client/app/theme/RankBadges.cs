/*
 * Builds one badge per rank and keeps them in a list indexed by rank number. Each is painted back
 * to front about a shared origin: wings, crown, shield, gem, then the numeral or stars. The rank
 * alone decides the feathers, crown and lettering, while the list picks the metal and gem. Static
 * initialisers run in textual order, so the list must stay below the tones it reads.
 */
namespace Pelko;

/// <summary>The badge of each rank: a shield that gains wings, a finer metal and a crest as the ranks rise.</summary>
public static class RankBadges
{
    const float Width = 220, Height = 200;
    const int FirstAllStars = (int)GameRank.AllStars1;

    static readonly Tone Bronze = new(0xFFC79A, 0xE08A4A, 0x9A4E24), Silver = new(0xFFFFFF, 0xC5CCEE, 0x7C80B8);
    static readonly Tone Diamond = new(0xFFFFFF, 0x9AF0FF, 0x4A9AE8);
    static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI"];
    static readonly Shape Shield = Shape.Svg("M0-64Q24-48 52-48V6Q50 46 0 68Q-50 46-52 6V-48Q-24-48 0-64Z");

    /// <summary>By the number of the rank; each is 220 by 200.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Badge(0, Bronze, Tone.Lime), Badge(1, Bronze, Tone.Aqua), Badge(2, Silver, Tone.Aqua), Badge(3, Silver, Tone.Grape),
        Badge(4, Tone.Gold, Tone.Pink), Badge(5, Tone.Gold, Tone.Cherry),
        Badge(6, Diamond, Tone.Grape), Badge(7, Diamond, Tone.Pink), Badge(8, Diamond, Tone.Cherry), Badge(9, Tone.Gold, Tone.Grape),
    ];

    static Sprite Badge(int rank, Tone metal, Tone gem) => Sprite.Painted(Width, Height, pen => pen.Move(Width / 2, 112, () =>
    {
        // Ranks 1 and 2 get one feather a side, 3 and 4 two, and from 5 on three; rank 0 gets
        // none. Painted first, the wings have their roots covered by the shield.
        pen.Mirrored(() => PaintWing(pen, metal, feathers: Math.Min(3, (rank + 1) / 2)));
        if (rank >= FirstAllStars) pen.Inked(Shape.Svg("M-30-50L-38-88L-17-74L0-98L17-74L38-88L30-50Z"), Tone.Gold.Face(-98, -56), 5, 2);
        pen.Inked(Shield, metal.Solid(-60, 80), 6, 2);
        pen.Move(0, 0, () => PaintGem(pen, metal, gem), 0.76f);
        if (rank >= FirstAllStars) PaintStars(pen, rank - FirstAllStars + 1);
        else pen.Title(Numerals[rank], 0, -2, rank < 2 ? 54 : 46);
        if (rank is >= (int)GameRank.Elite and < FirstAllStars) pen.Inked(Shape.Star(0, -66, 19, 10), metal.Face(-82, -52), 5, 1);
    }));

    static void PaintWing(Pen pen, Tone metal, int feathers)
    {
        var feather = Shape.Svg("M0-14Q34-22 58-14Q52 14 0 14Z");
        // Counts down so that the largest feather is painted last, over the others: with three,
        // the scales run 0.72, 0.86, 1 and the turns 26, 0, -26.
        for (int i = feathers - 1; i >= 0; i--)
        {
            var brush = Brush.Vertical(-18, 14, metal.Light, i == 0 ? metal.Base : metal.Lip);
            pen.Move(40, 2 + i * 14, () => pen.Inked(feather, brush, 5), 1 - i * 0.14f, -26 + i * 26);
        }
    }

    static void PaintGem(Pen pen, Tone metal, Tone gem)
    {
        pen.Line(Shield, metal.Lip, 9);
        pen.Fill(Shield, Brush.Vertical(-60, 60, gem.Base, gem.Lip));
        pen.Clip(Shield, () => pen.Fill(Shape.Box(-60, -70, 60, 150), Palette.White.WithAlpha(0.18f)));
    }

    static void PaintStars(Pen pen, int count)
    {
        float radius = count == 1 ? 29 : 17;
        for (int i = 0; i < count; i++)
        {
            // A single star sits at the centre, two lie opposite each other at 0 and 180 degrees,
            // and larger sets start from -90.
            var centre = Geometry.OnCircle(i * 360f / count + (count == 2 ? 0 : -90)) * (count == 1 ? 0 : count == 4 ? 23 : 19);
            pen.Inked(Shape.Star(centre.X, centre.Y + 1, radius, radius / 2), Tone.Gold.Light, 3.5f, 1);
        }
    }
}
