namespace Tavrin.Engine;

/// <summary>A box whose edges follow the world's axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 Min => Centre - Size / 2;
    public Vector3 Max => Centre + Size / 2;
}
