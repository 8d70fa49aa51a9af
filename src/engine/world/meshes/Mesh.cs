namespace Tavrin.Engine;

/// <summary>Triangles that never change, so any number of objects can share them. They wind anticlockwise seen from outside.</summary>
public sealed class Mesh
{
    readonly MeshVertex[] vertices;
    readonly ushort[] indices;

    internal Mesh(MeshVertex[] vertices, ushort[] indices, int hullIndexCount)
    {
        (this.vertices, this.indices, HullIndexCount) = (vertices, indices, hullIndexCount);
        if (vertices.Length == 0) return;
        Min = Max = vertices[0].Position;
        foreach (var vertex in vertices) (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<ushort> Indices => indices;

    /// <summary>How many of the first indices belong to shapes that get an ink line around them.</summary>
    public int HullIndexCount { get; }

    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Centre => (Min + Max) / 2;

    /// <param name="detail">Multiplies the number of segments of every round shape.</param>
    public static Mesh Build(Action<MeshBuilder> build, float detail = 1)
    {
        var builder = new MeshBuilder(detail);
        build(builder);
        return builder.ToMesh();
    }
}
