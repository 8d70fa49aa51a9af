/*
 * Extends the pen with layered strokes shared by the sprites and the lettering. Later paint covers
 * earlier paint, so the order of calls makes each effect: ink and glow go down before the face. A
 * line straddles its path and shows only half its width outside the shape, which is why outline
 * widths are doubled.
 */
using static Pelko.Palette;

namespace Pelko;

/// <summary>The brush strokes that every drawing of the game is made of.</summary>
public static class Strokes
{
    extension(Pen pen)
    {
        /// <summary>Fills a shape inside an ink outline, optionally grown to round its corners.</summary>
        public void Inked(Shape shape, Brush brush, float ink = 6, float grow = 0)
        {
            // With ink 6 and grow 2 this line reaches 8 beyond the shape; the last line then
            // covers the inner 2 with the brush, leaving 6 of ink.
            pen.Line(shape, Ink, (ink + grow) * 2);
            pen.Fill(shape, brush);
            if (grow > 0) pen.Line(shape, brush, grow * 2);
        }

        public void Shadow(Shape shape, float drop = 12, float blur = 10, float strength = 0.5f) =>
            pen.Move(0, drop, () => pen.Fill(shape, Night.WithAlpha(strength), blur));

        /// <summary>Draws twice, the second time mirrored about the origin.</summary>
        public void Mirrored(Action draw)
        {
            // The callback runs twice, so it must paint the same thing both times.
            draw();
            pen.Move(0, 0, draw, stretchX: -1);
        }

        public void Lamp(Vector2 at, float radius, bool lit = true)
        {
            pen.Fill(Shape.Oval(at.X, at.Y + 1.5f, radius + 2), Tone.Gold.Lip);
            // The glow goes under the bulb and fades to nothing at its edge; a radius of 7 glows
            // out to 22.4.
            if (lit) pen.Fill(Shape.Oval(at.X, at.Y, radius * 3.2f),
                Brush.Radial(at.X, at.Y, radius * 3.2f, Bulb, Bulb.WithAlpha(0.55f), Bulb.WithAlpha(0)));
            pen.Fill(Shape.Oval(at.X, at.Y, radius), lit ? White : Tone.Gold.Light);
        }

        /// <summary>Lettering for coloured grounds: fattened, outlined in ink and dropped. <paramref name="y"/> is its middle.</summary>
        public void Title(Shape letters, float y, float size, Tone tone, Color ink)
        {
            // At size 100 the ink reaches 12 beyond the letters, and this first copy lies 7.5
            // lower to give the drop.
            pen.Move(0, size * 0.075f, () => pen.Line(letters, ink, size * 0.24f));
            pen.Line(letters, ink, size * 0.24f);
            var face = tone.Face(y - size * 0.25f, y + size * 0.36f);
            pen.Fill(letters, face);
            pen.Line(letters, face, size * 0.045f);
        }

        public void Title(string text, float x, float y, float size, Tone? tone = null) =>
            pen.Title(Shape.Letters(text, x, y, size, tracking: size * 0.03f), y, size, tone ?? Tone.Paper, Ink);

        public void Rays(float x, float y, float radius, int count, Color color)
        {
            var fade = Brush.Radial(x, y, radius, color, color.WithAlpha(color.A * 0.6f), color.WithAlpha(0));
            // Each ray fills half of its step: 18 rays stand 20 degrees apart, each 10 wide. Step
            // 0 points straight up.
            for (int i = 0; i < count; i++) pen.Fill(Shape.Polygon([new Vector2(x, y), Rim(i - 0.25f), Rim(i + 0.25f)]), fade);

            Vector2 Rim(float step) =>
                new(x + MathF.Sin(step * MathF.Tau / count) * radius, y - MathF.Cos(step * MathF.Tau / count) * radius);
        }

        public void Sparkle(float x, float y, float size, Color color) => pen.Move(x, y, () =>
        {
            pen.Fill(Shape.Oval(0, 0, 5), color.WithAlpha(0.6f), blur: 3);
            pen.Fill(Shape.Svg("M0-10Q1.3-1.3 10 0Q1.3 1.3 0 10Q-1.3 1.3-10 0Q-1.3-1.3 0-10Z"), color);
        }, size / 10);
    }
}
