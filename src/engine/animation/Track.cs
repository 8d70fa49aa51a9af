namespace Tavrin.Engine;

/// <summary>One local property of a named node over time, smooth through its keys.</summary>
public sealed class Track(string node, NodeProperty property, params (float Time, Vector3 Value)[] keys)
{
    readonly Curve x = Axis(keys, 0), y = Axis(keys, 1), z = Axis(keys, 2);

    /// <summary>The name of the animator's own object or of a descendant.</summary>
    public string Node => node;

    public NodeProperty Property => property;

    /// <summary>Seconds by which the track trails its clip, for follow-through.</summary>
    public float Lag { get; init; }

    public Vector3 Evaluate(float time) => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));

    static Curve Axis((float Time, Vector3 Value)[] keys, int axis) => new(Array.ConvertAll(keys, key => (key.Time, key.Value[axis])));
}
