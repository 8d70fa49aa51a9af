namespace Pelko;

/// <summary>The sprites that lights and particles share. The white ones are meant to be tinted.</summary>
public static class EffectSprites
{
    const string Tongue = "M100 512C70 470 58 420 44 370C28 318 10 286 24 226C32 250 42 258 50 260C34 200 44 160 70 118"
        + "C70 146 78 160 86 164C84 110 96 60 128 14C122 70 148 100 152 160C162 152 168 138 168 122"
        + "C192 176 176 220 166 256C176 252 182 244 186 234C188 300 164 340 152 386C140 430 128 476 100 512Z";

    public static Sprite Glow { get; } = Sprite.Painted(64, 64, pen =>
        pen.Fill(Shape.Box(0, 0, 64, 64), Brush.Radial(32, 32, 32, White(1), White(0.55f), White(0.22f), White(0.06f), White(0))));

    /// <summary>A white-hot globe in a warm halo three times its size.</summary>
    public static Sprite Bulb { get; } = Sprite.Painted(96, 96, pen =>
    {
        Color warm = 0xFFD8A8;
        pen.Fill(Shape.Box(0, 0, 96, 96),
            Brush.Radial(48, 48, 48, warm, warm.WithAlpha(0.6f), warm.WithAlpha(0.24f), warm.WithAlpha(0.06f), warm.WithAlpha(0)));
        pen.Fill(Shape.Oval(48, 48, 15), Color.White, blur: 0.8f);
    });

    /// <summary>A shaft of light, with its source at the top.</summary>
    public static Sprite Beam { get; } = Sprite.Painted(128, 256, pen =>
        pen.Fill(Shape.Svg("M58 0H70L120 256H8Z"), Brush.Vertical(0, 256, White(1), White(0.5f), White(0.22f), White(0)), blur: 2.4f));

    public static Sprite Sparkle { get; } = Sprite.Painted(96, 96, pen =>
    {
        pen.Fill(Shape.Oval(48, 48, 20), White(0.6f), blur: 11);
        pen.Fill(Shape.Svg("M48 6Q53 43 90 48Q53 53 48 90Q43 53 6 48Q43 43 48 6Z"), Color.White);
    });

    public static Sprite Puff { get; } = Sprite.Painted(128, 128, pen =>
    {
        var cloud = Shape.Oval(64, 66, 40).Union(Shape.Oval(32, 72, 25)).Union(Shape.Oval(96, 72, 25))
            .Union(Shape.Oval(48, 40, 26)).Union(Shape.Oval(82, 42, 24)).Union(Shape.Oval(66, 94, 25));
        pen.Fill(cloud, Brush.Vertical(30, 124, Color.White, Tone.Paper.Base, Palette.Lilac), blur: 1.5f);
    });

    public static Sprite Flame { get; } = Sprite.Painted(200, 520, PaintFlame);
    public static Sprite MirroredFlame { get; } = Sprite.Painted(200, 520, pen => pen.Move(200, 0, () => PaintFlame(pen), stretchX: -1));

    static Color White(float alpha) => Color.White.WithAlpha(alpha);

    static void PaintFlame(Pen pen)
    {
        var tongue = Shape.Svg(Tongue);
        pen.Fill(tongue, Brush.Vertical(0, 520, 0xFF5A3A, 0xFF7A1F, 0xFFA51F));
        Core(0.76f, -1, 0xFF9F1F, 0xFFDD45);
        Core(0.5f, 1, Tone.Gold.Light, Color.White);

        void Core(float scale, float mirror, Color top, Color bottom) => pen.Move(100, 512,
            () => pen.Move(-100, -512, () => pen.Fill(tongue, Brush.Vertical(0, 460, top, bottom), blur: 1.5f)), scale, stretchX: mirror);
    }
}
