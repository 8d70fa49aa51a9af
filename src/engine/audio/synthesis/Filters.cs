namespace Tavrin.Engine;

/// <summary>Colours a tone. A cut-off may move while it sounds; a higher resonance rings more.</summary>
public static class Filters
{
    const float Flat = 0.707f;

    public static Signal LowPass(this Signal input, Signal hertz, float resonance = Flat) => Filter(input, hertz, resonance, low: 1);

    public static Signal BandPass(this Signal input, Signal hertz, float resonance = 1) => Filter(input, hertz, resonance, band: 1);

    public static Signal HighPass(this Signal input, Signal hertz) => Filter(input, hertz, Flat, high: 1);

    /// <summary>Overdrives the tone, whose new overtones let small speakers carry a deep sound.</summary>
    public static Signal Drive(this Signal input, float amount) => new(time => MathF.Tanh(input.At(time) * amount), input.Seconds);

    // A state-variable filter with trapezoidal integrators, which stays stable under fast sweeps.
    static Signal Filter(Signal input, Signal hertz, float resonance, float low = 0, float band = 0, float high = 0)
    {
        float damping = 1 / resonance, cutOff = 0, gain = 0, bandState = 0, lowState = 0;
        return new(time =>
        {
            if (hertz.At(time) != cutOff)
            {
                cutOff = hertz.At(time);
                gain = MathF.Tan(MathF.PI * Math.Min(cutOff / Sound.SampleRate, 0.45f));
            }

            float highs = (input.At(time) - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
            float mids = gain * highs + bandState;
            float lows = gain * mids + lowState;
            bandState = gain * highs + mids;
            lowState = gain * mids + lows;
            return low * lows + band * damping * mids + high * highs;
        }, input.Seconds);
    }
}
