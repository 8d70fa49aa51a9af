namespace Tavrin.Engine;

/// <summary>A value over time through keys in rising order: smooth, never beyond its keys, and flat outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    bool IsStraight { get; init; }

    /// <summary>From 0 to 1 in one second, starting and ending at rest.</summary>
    public static Curve EaseInOut { get; } = new((0, 0), (1, 1));

    /// <summary>From 0 up to 1 and down again in one second.</summary>
    public static Curve ThereAndBack { get; } = new((0, 0), (0.5f, 1), (1, 0));

    /// <summary>A curve of straight lines between its keys.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys) { IsStraight = true };

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        int next = 1;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time, t = (time - from.Time) / span;
        if (IsStraight) return float.Lerp(from.Value, to.Value, t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t);
    }

    // The harmonic mean of the neighbouring slopes keeps each segment monotonic.
    float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1) return 0;
        float before = (keys[key].Value - keys[key - 1].Value) / (keys[key].Time - keys[key - 1].Time);
        float after = (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
