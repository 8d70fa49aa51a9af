namespace Tavrin.Engine;

/// <summary>Keeps a mix under full scale by turning it down just ahead of each peak, and slowly up again.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const int LookAhead = 64;
    const float Attack = 6f / LookAhead;
    const float Release = 1 / (0.15f * Sound.SampleRate);

    readonly float[] ahead = new float[LookAhead];
    int next, hold;
    float peak, gain = 1;

    public void Apply(Span<float> block)
    {
        foreach (ref float sample in block)
        {
            float size = Math.Abs(sample);
            if (size > Ceiling) hold = LookAhead;
            if (size >= peak) peak = size;
            else if (hold > 0) hold--;
            else if (peak > Ceiling) peak -= peak * Release;

            gain += (Ceiling / Math.Max(peak, Ceiling) - gain) * Attack;
            (sample, ahead[next]) = (Math.Clamp(ahead[next] * gain, -1, 1), sample);
            next = (next + 1) % LookAhead;
        }
    }
}
