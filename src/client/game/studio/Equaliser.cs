/*
 * Paints a loop of six pictures of a bar grid, then picks one by the clock in each frame; at five
 * a second the loop lasts 1.2 s.
 */
namespace Pelko;

/// <summary>A wall of lit bars that dance through a few painted frames.</summary>
sealed class Equaliser(Sprite[] frames) : Component
{
    const int Frames = 6, Columns = 44, Rows = 12;
    const float FramesPerSecond = 5;

    SpriteRenderer wall = null!;

    public static Sprite[] Paint(Color foot, Color top) => [.. Enumerable.Range(0, Frames).Select(frame => Sprite.Painted(792, 180, pen =>
    {
        float phase = frame * MathF.Tau / Frames;
        for (int x = 0; x < Columns; x++)
        {
            // The sines add at most 4.2 either way, so the level stays between 3 and 11 and the
            // top row is never lit.
            int level = (int)(7.5f + 2.4f * MathF.Sin(x * 0.9f + phase) + 1.8f * MathF.Sin(x * 2.3f - phase));
            for (int y = 0; y < Rows; y++)
                pen.Fill(Shape.Box(x * 18 + 2, 166 - y * 14.5f, 14, 10.5f, 3),
                    Color.Lerp(foot, top, y / 8f).WithAlpha(y < level ? 0.68f : 0.13f));
        }
    }))];

    protected override void OnAwake() => (wall = Get<SpriteRenderer>()!).Sprite = frames[0];

    protected override void OnFrame() => wall.Sprite = frames[(int)(Time.Elapsed * FramesPerSecond % frames.Length)];
}
