namespace Tavrin.Engine;

/// <summary>Gives an endless tone a beginning and an end, both at silence.</summary>
public static class Envelopes
{
    const float Inaudible = 0.003f;

    /// <summary>Struck: loudest at once, then dying away.</summary>
    public static Signal Decay(this Signal tone, float seconds, float attack = 0.002f) =>
        tone * new Signal(time => Math.Min(time / attack, 1) * (MathF.Pow(Inaudible, time / seconds) - Inaudible), seconds);

    /// <summary>Blown: steady for the length of the note, then released.</summary>
    public static Signal Hold(this Signal tone, float seconds, float attack = 0.01f, float release = 0.06f) =>
        tone * new Signal(time => Smooth(time / attack) * Smooth((seconds + release - time) / release), seconds + release);

    /// <summary>A wave that rises and falls.</summary>
    public static Signal Swell(this Signal tone, float rise, float fall) => tone.Hold(rise, rise, fall);

    static float Smooth(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
