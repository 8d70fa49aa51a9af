namespace Pelko;

/// <summary>Shakes its object from side to side with the click of saying no: the answer of something that cannot be pressed yet.</summary>
public sealed class Headshake : Component
{
    const float Duration = 0.45f, Reach = 26, Swings = 4;

    float elapsed = Duration;

    public bool IsShaking => elapsed < Duration;

    public void Play()
    {
        elapsed = 0;
        AudioController.Play(SoundIds.ClickNegative);
    }

    protected override void OnFrame()
    {
        if (!IsShaking) return;
        elapsed = Math.Min(Duration, elapsed + Time.Delta);
        float progress = elapsed / Duration;
        RectNode.Nudge = new Vector2(MathF.Sin(progress * Swings * 2 * MathF.PI) * Reach * (1 - progress), 0);
    }

    protected override void OnDisable() => (elapsed, RectNode.Nudge) = (Duration, Vector2.Zero);
}
