namespace Pelko;

/// <summary>Lights one of two sets of bulbs in turn with the other.</summary>
public sealed class BulbChase(int set) : Component
{
    Image bulbs = null!;
    float beats;

    /// <summary>Turns a second.</summary>
    public float Speed { get; set; } = 1.8f;

    protected override void OnAwake() => bulbs = Get<Image>()!;

    protected override void OnFrame()
    {
        beats = (beats + Time.Delta * Speed) % 2;
        bulbs.Color = Color.White.WithAlpha(Maths.Clamp01(0.5f + 2 * MathF.Cos((beats + set) * MathF.PI)));
    }
}
