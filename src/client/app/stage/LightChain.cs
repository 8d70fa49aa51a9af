namespace Pelko;

/// <summary>A row of lights along which a wave of brightness chases.</summary>
public sealed class LightChain(Sprite sprite, IEnumerable<Vector3> points, float radius, Color color) : Visual
{
    const float LightsPerWave = 4;

    readonly Vector3[] points = [.. points];
    float phase;

    /// <summary>In lights a second.</summary>
    public float Speed { get; set; } = 4;

    /// <summary>How far a light dims between waves, from 0 to 1.</summary>
    public float Dimming { get; init; } = 0.55f;

    public Color Color { get; set; } = color;

    /// <summary>Chasing bulbs whose globes have this radius.</summary>
    public static LightChain Bulbs(IEnumerable<Vector3> points, float radius) =>
        new(EffectSprites.Bulb, points, radius * 3.2f, Color.White);

    protected override void OnFrame() => phase = Maths.Repeat(phase + Speed * Time.Delta, LightsPerWave);

    protected override void Draw(WorldFrame frame, in Matrix4x4 pose)
    {
        var view = frame.View;
        float reach = radius * pose.AxisY.Length();
        for (int i = 0; i < points.Length; i++)
        {
            float trough = Maths.Clamp01(MathF.Cos((i + phase) / LightsPerWave * MathF.Tau) * 0.8f + 0.2f);
            var tint = QuadDraw.TintOf(Color.WithAlpha(Color.A * (1 - Dimming * trough)), additive: true);
            // Drawn a little toward the eye, so that the halo clears whatever the light is mounted on.
            var centre = Maths.MoveTowards(Vector3.Transform(points[i], pose), view.Eye, reach * 0.6f);
            frame.AddQuad(SpriteOrder.Lights, new QuadDraw(sprite, centre, view.Right * reach, view.Up * reach, tint));
        }
    }
}
