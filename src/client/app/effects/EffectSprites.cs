namespace Pelko;

/// <summary>The sprites that lights and particles share. The white ones are meant to be tinted.</summary>
public static class EffectSprites
{
    const string TonguePath = "M100 512C70 470 58 420 44 370C28 318 10 286 24 226C32 250 42 258 50 260C34 200 44 160 70 118"
        + "C70 146 78 160 86 164C84 110 96 60 128 14C122 70 148 100 152 160C162 152 168 138 168 122"
        + "C192 176 176 220 166 256C176 252 182 244 186 234C188 300 164 340 152 386C140 430 128 476 100 512Z";

    public static Sprite Glow { get; } = Sprite.Painted(64, 64, pen =>
        pen.Fill(Shape.Box(0, 0, 64, 64), Brush.Radial(32, 32, 32, White(1), White(0.55f), White(0.22f), White(0.06f), White(0))),
        outline: Sprite.AroundCircle(new Vector2(32), 32));

    /// <summary>A white-hot globe in a warm halo three times its size.</summary>
    public static Sprite Bulb { get; } = Sprite.Painted(96, 96, pen =>
    {
        Color warm = 0xFFD8A8;
        pen.Fill(Shape.Box(0, 0, 96, 96),
            Brush.Radial(48, 48, 48, warm, warm.WithAlpha(0.6f), warm.WithAlpha(0.24f), warm.WithAlpha(0.06f), warm.WithAlpha(0)));
        pen.Fill(Shape.Oval(48, 48, 15), Color.White, blur: 0.8f);
    }, outline: Sprite.AroundCircle(new Vector2(48), 48));

    /// <summary>A shaft of light, with its source at the top.</summary>
    public static Sprite Beam { get; } = Sprite.Painted(128, 256, pen =>
        pen.Fill(Shape.Svg("M58 0H70L120 256H8Z"), Brush.Vertical(0, 256, White(1), White(0.5f), White(0.22f), White(0)), blur: 2.4f),
        // The shape with the reach of its blur, to the box's bottom corners.
        outline: [new(49, 0), new(79, 0), new(128, 251), new(128, 256), new(0, 256), new(0, 251)]);

    public static Sprite Sparkle { get; } = Sprite.Painted(112, 112, pen => pen.Sparkle(56, 56, 48, Color.White));

    public static Sprite Puff { get; } = Sprite.Painted(128, 128, pen =>
    {
        var cloud = Shape.Oval(64, 66, 40).Union(Shape.Oval(32, 72, 25)).Union(Shape.Oval(96, 72, 25))
            .Union(Shape.Oval(48, 40, 26)).Union(Shape.Oval(82, 42, 24)).Union(Shape.Oval(66, 94, 25));
        pen.Fill(cloud, Brush.Vertical(30, 124, Color.White, Tone.Paper.Base, Palette.Lilac), blur: 1.5f);
    });

    /// <summary>The colours of a flame's layers, outermost first and each from tip to root, with their share of its height.</summary>
    public static IReadOnlyList<(float Share, Color[] Colors)> FlameLayers { get; } =
    [
        (1, [0xFF4A3A, 0xFF7A1F, 0xFFA51F]),
        (0.76f, [0xFF9F1F, 0xFFC22E, 0xFFDD45]),
        (0.5f, [Tone.Gold.Light, Palette.Bulb, Color.White]),
    ];

    public static Sprite Flame { get; } = WholeFlame(1);
    public static Sprite MirroredFlame { get; } = WholeFlame(-1);

    /// <summary>One layer of a flame, mirrored when <paramref name="side"/> is -1.</summary>
    public static Sprite Tongue(int side, Color[] colors) => Sprite.Painted(200, 520, pen => PaintTongue(pen, 1, side, colors));

    static Color White(float alpha) => Color.White.WithAlpha(alpha);

    static Sprite WholeFlame(int side) => Sprite.Painted(200, 520, pen =>
    {
        foreach (var (i, layer) in FlameLayers.Index()) PaintTongue(pen, layer.Share, i % 2 == 0 ? side : -side, layer.Colors);
    });

    static void PaintTongue(Pen pen, float scale, int side, Color[] colors) => pen.Move(100, 512,
        () => pen.Move(-100, -512, () => pen.Fill(Shape.Svg(TonguePath), Brush.Vertical(0, 480, colors), blur: 1)), scale, stretchX: side);
}
