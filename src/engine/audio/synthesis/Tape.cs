namespace Tavrin.Engine;

/// <summary>What a recipe lays its signals on, and then masters into a sound's samples.</summary>
public sealed class Tape(Sound sound)
{
    const float LoopOverhang = 2.5f;
    const float HighestPeak = 0.89f;
    const float LoudnessWindow = 0.2f;
    const float EndFade = 0.04f;

    // What rings on past the end of a loop is folded back onto its start, which leaves no seam.
    readonly float[] mix = new float[sound.Length + (sound.Loops ? Sound.SamplesIn(LoopOverhang) : 0)];

    public float Seconds => sound.Seconds;

    /// <summary>The seconds that one step of a score or a beat takes.</summary>
    public float Step { get; set; } = 0.125f;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Room { get; set; } = 0.25f;

    public void Add(Signal signal, float gain = 1, float at = 0)
    {
        var rest = mix.AsSpan(Math.Min(Sound.SamplesIn(at), mix.Length));
        for (int i = 0; i < rest.Length && TimeOf(i) < signal.Seconds; i++) rest[i] += signal.At(TimeOf(i)) * gain;
    }

    /// <summary>Plays a score written in <see cref="Notation"/>.</summary>
    public void Play(Instrument instrument, string score, float gain = 1, float at = 0)
    {
        foreach (var (step, steps, hertz) in Notation.Read(score)) Add(instrument(hertz, steps * Step), gain, at + step * Step);
    }

    /// <summary>Plays a pattern written a letter to a step: "X" a hit, "x" a soft one, "." a rest. Spaces are for the eye.</summary>
    public void Beat(Func<Signal> drum, string pattern, float gain = 1, float at = 0)
    {
        foreach (var (step, letter) in pattern.Replace(" ", "").Index())
        {
            if (letter != '.') Add(drum(), letter == 'X' ? gain : gain / 2, at + step * Step);
        }
    }

    /// <summary>Finishes the sound with its loudest moment at a level in decibels, or as near as its peaks allow.</summary>
    public short[] Master(float decibels)
    {
        var finished = Replay().InRoom(Room).HighPass(30);
        for (int i = 0; i < mix.Length; i++) mix[i] = finished.At(TimeOf(i));
        for (int i = sound.Length; i < mix.Length; i++) mix[i % sound.Length] += mix[i];

        float peak = mix.Take(sound.Length).Max(Math.Abs);
        float gain = Math.Min(MathF.Pow(10, decibels / 20) / Loudness(), HighestPeak / peak);
        short[] samples = new short[sound.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float fade = sound.Loops ? 1 : Math.Min(TimeOf(samples.Length - 1 - i) / EndFade, 1);
            samples[i] = (short)MathF.Round(mix[i] * gain * fade * short.MaxValue);
        }

        return samples;
    }

    static float TimeOf(int sample) => (float)sample / Sound.SampleRate;

    Signal Replay()
    {
        int next = 0;
        return new(_ => mix[next++]);
    }

    // The ear makes little of deep bass, so it is left out of the measure.
    float Loudness()
    {
        var heard = Replay().HighPass(120);
        float[] window = new float[Sound.SamplesIn(LoudnessWindow)];
        float energy = 0, most = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            float sample = heard.At(TimeOf(i));
            energy += sample * sample - window[i % window.Length];
            window[i % window.Length] = sample * sample;
            most = Math.Max(most, energy);
        }

        return MathF.Sqrt(most / window.Length);
    }
}
