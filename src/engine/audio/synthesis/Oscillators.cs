namespace Tavrin.Engine;

/// <summary>The raw tones of the synthesiser, and the movements of their pitch.</summary>
public static class Oscillators
{
    public static Signal Sine(Signal hertz) => Cycle(hertz, (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Signal Triangle(Signal hertz) => Cycle(hertz, (phase, _) => 4 * Math.Abs((phase + 0.75f) % 1 - 0.5f) - 1);

    public static Signal Saw(Signal hertz) => Cycle(hertz, SawAt);

    public static Signal Square(Signal hertz) => Cycle(hertz, (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1, step));

    public static Signal Noise(int seed = 1)
    {
        var source = new NoiseSource(seed);
        return new(_ => source.Between(-1, 1));
    }

    /// <summary>A struck object: sines at multiples of a pitch, each with its own gain and ring time.</summary>
    public static Signal Partials(float hertz, params (float Ratio, float Gain, float Seconds)[] partials) => partials
        .Where(partial => hertz * partial.Ratio < Sound.SampleRate / 2)
        .Select(partial => Sine(hertz * partial.Ratio).Decay(partial.Seconds) * partial.Gain)
        .Aggregate((sum, partial) => sum + partial);

    /// <summary>Slides from one frequency to another, evenly to the ear, and stays there.</summary>
    public static Signal Glide(float from, float to, float seconds) =>
        new(time => time < seconds ? from * MathF.Pow(to / from, time / seconds) : to);

    /// <summary>Swings round 1 by a depth: vibrato on a pitch, tremolo on a tone.</summary>
    public static Signal Wobble(float hertz, float depth) => new(time => 1 + depth * MathF.Sin(time * hertz * MathF.Tau));

    static Signal Cycle(Signal hertz, Func<float, float, float> shape)
    {
        float phase = 0;
        return new(time =>
        {
            float step = hertz.At(time) / Sound.SampleRate;
            phase += step;
            phase -= MathF.Floor(phase);
            return shape(phase, step);
        });
    }

    // The jump is rounded over one sample on each side; a sharp one folds back as off-key whistles.
    static float SawAt(float phase, float step)
    {
        float after = Math.Max(0, 1 - phase / step), before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
