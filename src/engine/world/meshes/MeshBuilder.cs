namespace Tavrin.Engine;

/// <summary>Collects surfaces into one <see cref="Mesh"/>. <see cref="Solids"/> adds the ready-made shapes.</summary>
public sealed class MeshBuilder(float detail = 1)
{
    readonly List<MeshVertex> vertices = [];
    readonly List<ushort> outlined = [], bare = [];
    Matrix4x4 frame = Matrix4x4.Identity;

    /// <summary>Builds shapes in a local frame, which may be mirrored.</summary>
    public void In(Matrix4x4 local, Action build)
    {
        var outer = frame;
        frame = local * outer;
        build();
        frame = outer;
    }

    /// <summary>Any surface over the unit square. Its normals are derived, and turned away from its middle.</summary>
    public void Surface(int columns, int rows, Func<float, float, Vector3> at, Finish finish) =>
        Sample(Steps(columns), Steps(rows), at, finish);

    public Mesh ToMesh() => new([.. vertices], [.. outlined, .. bare], outlined.Count);

    internal int Steps(int count) => Math.Max(4, (int)MathF.Round(count * detail));

    /// <summary>A surface with exactly these segments, whatever the detail.</summary>
    internal void Sample(int columns, int rows, Func<float, float, Vector3> at, Finish finish)
    {
        const float Step = 0.004f;
        var points = new (Vector3 Position, Vector3 Normal)[(columns + 1) * (rows + 1)];
        var middle = Vector3.Zero;
        for (int i = 0; i < points.Length; i++)
        {
            float u = i % (columns + 1) / (float)columns, v = i / (columns + 1) / (float)rows;
            // A pole has no slope of its own, so it borrows one from just beside it.
            float inside = Math.Clamp(v, 2 * Step, 1 - 2 * Step);
            var normal = Vector3.Cross(at(u + Step, inside) - at(u - Step, inside), at(u, inside + Step) - at(u, inside - Step));
            points[i] = (at(u, v), normal / (Step * Step));
            middle += points[i].Position / points.Length;
        }
        // The last column repeats the first on a closed shape, and counted twice it would turn a thin ring inside out.
        var once = points.Where((_, i) => i % (columns + 1) != columns);
        float outward = once.Sum(point => Vector3.Dot(point.Normal, point.Position - middle)) < 0 ? -1 : 1;
        foreach (ref var point in points.AsSpan()) point.Normal *= outward;
        AddGrid(columns, rows, points, finish);
    }

    /// <summary>A surface whose normals are known, asked for by column and row.</summary>
    internal void Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> at, Finish finish)
    {
        var points = new (Vector3 Position, Vector3 Normal)[(columns + 1) * (rows + 1)];
        for (int i = 0; i < points.Length; i++) points[i] = at(i % (columns + 1), i / (columns + 1));
        AddGrid(columns, rows, points, finish);
    }

    void AddGrid(int columns, int rows, Span<(Vector3 Position, Vector3 Normal)> points, Finish finish)
    {
        Matrix4x4.Invert(frame, out var inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);
        float low = float.MaxValue, high = float.MinValue;
        foreach (ref var point in points)
        {
            var normal = Vector3.TransformNormal(point.Normal, normalFrame);
            point = (Vector3.Transform(point.Position, frame), normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY);
            (low, high) = (Math.Min(low, point.Position.Y), Math.Max(high, point.Position.Y));
        }

        int first = vertices.Count;
        foreach (var (position, normal) in points)
        {
            var color = finish.ColorAt(high > low ? (position.Y - low) / (high - low) : 1);
            vertices.Add(new MeshVertex(position, normal, color, finish.Gloss, finish.Glow));
        }

        var indices = finish.Outline ? outlined : bare;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int corner = first + row * (columns + 1) + column, above = corner + columns + 1;
                AddTriangle(indices, corner, corner + 1, above);
                AddTriangle(indices, corner + 1, above + 1, above);
            }
        }
    }

    void AddTriangle(List<ushort> indices, int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-13f) return;
        bool facesOut = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        checked { indices.AddRange((ushort)a, (ushort)(facesOut ? b : c), (ushort)(facesOut ? c : b)); }
    }
}
