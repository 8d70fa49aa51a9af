namespace Tavrin.Engine;

/// <summary>A fixed sequence that sounds random. A recipe gives the same samples every time and leaves the game's dice alone.</summary>
public sealed class NoiseSource(int seed)
{
    uint state = (uint)seed * 2654435761 | 1;

    public float Between(float low, float high)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return low + (high - low) * (state / (float)uint.MaxValue);
    }

    public int NextSeed() => (int)Between(1, 1_000_000);
}
