namespace Tavrin.Engine;

/// <summary>Uncovers a label's text over time. It pauses while it is disabled.</summary>
public sealed class TextReveal(Label label) : Component
{
    float time = float.PositiveInfinity;

    public float Duration { get; set; } = 1;

    public void Play() => Show(0);

    /// <summary>Uncovers the whole text at once.</summary>
    public void Finish() => Show(float.PositiveInfinity);

    protected override void OnFrame()
    {
        if (time < Duration) Show(time + Time.Delta);
    }

    void Show(float elapsed) => (time, label.Revealed) = (elapsed, elapsed < Duration ? elapsed / Duration : 1);
}
