/*
 * Paints spectators into two wide sprites, a high back row tinted toward the rim colour and a
 * lower front row, and bobs each at its own pace. Foreground and Stand only choose the size, place
 * and order, and Rows does the rest.
 */
namespace Pelko;

/// <summary>Two bobbing rows of painted spectators, whom the stage lights from behind.</summary>
public static class Crowd
{
    const float Width = Screen.Width, Bob = 12;

    /// <summary>A strip across the bottom of the screen, in front of the whole scene.</summary>
    public static SceneObject Foreground(Color rim) =>
        Rows(8, 0x12082F, rim, 1, SpriteFacing.Screen, SpriteOrder.Foreground, new Vector3(Width / 2, 0, 0));

    /// <summary>An upright card that stands on its origin.</summary>
    public static SceneObject Stand(float width, int count, Color body, Color rim) =>
        Rows(count, body, rim, width / Width, SpriteFacing.Card, SpriteOrder.Cards, Vector3.Zero);

    static SceneObject Rows(int count, Color body, Color rim, float scale, SpriteFacing facing, SpriteOrder order, Vector3 foot)
    {
        return new SceneObject("Crowd").Holding(Row(0, Color.Lerp(body, rim, 0.16f), 128, 1.1f), Row(1, body, 62, 0.85f));

        SceneObject Row(int row, Color color, float headHeight, float period)
        {
            float size = Width / count / 110, height = (headHeight + 110) * size;
            // The picture is painted at the full Width and scaled by its renderer, so stands of
            // different widths can share it and the key needs no scale. The head height is missing
            // too, because row determines it.
            var sprite = SceneryCache.Get((nameof(Crowd), count, row, color, rim), () => Sprite.Painted(Width, height, pen =>
            {
                // One figure more than count, so that both edges are filled: with 8, row 0 runs
                // from slot -0.25 to 7.75 and row 1 from 0.25 to 8.25, half a slot apart.
                for (int i = 0; i <= count; i++)
                {
                    int seat = i * 2 + row + count;
                    float x = (i + row * 0.5f - 0.25f) * Width / count + Scatter(seat, 19) - 9;
                    float y = height - (headHeight + Scatter(seat, 21) - 10) * size;
                    pen.Move(x, y, () => PaintSpectator(pen, seat, color, rim), size, turn: Scatter(seat, 15) - 7);
                }
            }));
            var card = new SpriteRenderer(sprite) { Size = sprite.Size * scale, Pivot = Anchor.Bottom, Facing = facing, Order = order };
            return new SceneObject("Row").Placed(foot)
                .With(card)
                .With(new TranslateOverTime { translationAxis = new Vector3(0, -Bob * size * scale, 0), periodeTime = period });
        }
    }

    static void PaintSpectator(Pen pen, int seat, Color color, Color rim)
    {
        // Scatter gives 0 to 3 here. For seat 8 it takes 8 * 8 * 31 + 8 * 4 = 2016, multiplies
        // with 32-bit wrapping to 4108210656, shifts that to 62686 and gets 2, the flat box.
        var hair = Scatter(seat, 4) switch
        {
            0 => Shape.Oval(0, -44, 17),
            1 => Shape.Svg("M-40-14Q-40-56 6-50Q26-48 34-60Q50-36 40-12Z"),
            2 => Shape.Box(-62, -22, 100, 15, 7),
            _ => Shape.Oval(0, -8, 47, 36),
        };
        var figure = Shape.Oval(0, 0, 44, 40).Union(Shape.Box(-42, 34, 84, 200, 36)).Union(hair);
        if (Scatter(seat, 5) < 2)
        {
            var (stick, light) = (Shape.Svg("M58-30L69-74"), Tone.Party[Scatter(seat, 3)].Light);
            pen.Line(stick, light.WithAlpha(0.7f), 22, blur: 8);
            pen.Line(stick, Color.Lerp(light, Color.White, 0.5f), 9);
            figure = figure.Union(Shape.Oval(57, -24, 14));
        }
        // The rim copy goes first and 4 units higher, so that the figure painted over it leaves a
        // lit upper edge.
        pen.Move(0, -4, () => pen.Fill(figure, rim.WithAlpha(0.85f)));
        pen.Fill(figure, color);
    }

    /// <summary>A random-looking number below a limit. Painting runs off the main thread, out of reach of <see cref="Rng"/>.</summary>
    static int Scatter(int seat, int limit) => (int)(((uint)(seat * seat * 31 + seat * limit) * 2654435761 >> 16) % limit);
}
