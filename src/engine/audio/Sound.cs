namespace Tavrin.Engine;

/// <summary>An entry of the sound catalogue. Its length is known at once; its samples exist only once a device needs them.</summary>
public sealed class Sound(string id, float seconds, bool loops, Func<Sound, short[]> recipe)
{
    /// <summary>Every sound is mono, at this rate.</summary>
    public const int SampleRate = 32000;

    volatile short[]? samples;

    public string Id => id;
    public float Seconds => seconds;
    public bool Loops => loops;
    public int Length { get; } = SamplesIn(seconds);
    public short[]? Samples => samples;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    public void Synthesise() => samples ??= recipe(this);
}
