namespace Tavrin.Engine;

/// <summary>The one source of chance, seedable so that a run can be repeated. Main thread only.</summary>
public static class Rng
{
    static Random source = new();

    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; the former for an empty range.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[source.Next(items.Count)];

    public static void Shuffle<T>(Span<T> items) => source.Shuffle(items);

    internal static void Seed(int seed) => source = new Random(seed);
}
