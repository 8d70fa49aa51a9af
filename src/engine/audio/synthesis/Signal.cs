namespace Tavrin.Engine;

/// <summary>A value over time, read once through: a tone, an envelope or a pitch. A product ends with its shorter factor.</summary>
public sealed class Signal(Func<float, float> next, float seconds = float.PositiveInfinity)
{
    float lastTime = -1, value;

    public float Seconds => seconds;

    /// <summary>The value at a time in seconds. Oscillators and filters advance once per sample, however many signals read them.</summary>
    public float At(float time)
    {
        if (time == lastTime) return value;
        lastTime = time;
        return value = time < seconds ? next(time) : 0;
    }

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(time => a.At(time) + b.At(time), Math.Max(a.Seconds, b.Seconds));

    public static Signal operator *(Signal a, Signal b) => new(time => a.At(time) * b.At(time), Math.Min(a.Seconds, b.Seconds));

    public static Signal operator *(Signal signal, float gain) => new(time => signal.At(time) * gain, signal.Seconds);
}
