/*
 * Keeps the image's fill in step with a value and its range.
 */
namespace Tavrin.Engine;

/// <summary>A value in a range, shown as the fill of an image.</summary>
public sealed class Slider(Image fill) : Component
{
    public event Action<float>? OnValueChanged;

    public float MinValue { get; set { field = value; Refresh(); } }
    public float MaxValue { get; set { field = value; Refresh(); } } = 1;

    public float Value
    {
        get => Math.Max(MinValue, Math.Min(field, MaxValue));
        set
        {
            float before = Value;
            // Stored unclamped and limited on reading: 5 reads as 1 while MaxValue is 1, and as 5
            // once it is 10. Changing the range raises no event.
            field = value;
            Refresh();
            if (Value != before) OnValueChanged?.Invoke(Value);
        }
    }

    public float NormalizedValue => Maths.InverseLerp(MinValue, MaxValue, Value);

    protected override void OnEnable() => Refresh();

    void Refresh() => fill.FillAmount = NormalizedValue;
}
