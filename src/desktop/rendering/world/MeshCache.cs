using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>Uploads each mesh when it is first drawn, and frees those that have not been drawn for a while.</summary>
sealed unsafe class MeshCache(GL gl) : IDisposable
{
    const int FramesKept = 60;

    readonly Dictionary<Mesh, Entry> entries = [];
    int lastSweep;

    /// <summary>Draws the first <paramref name="indexCount"/> indices with the program in use.</summary>
    public void Draw(Mesh mesh, int indexCount)
    {
        if (indexCount == 0) return;
        if (!entries.TryGetValue(mesh, out var entry)) entries[mesh] = entry = Upload(mesh);
        entry.LastFrame = Time.FrameCount;
        gl.BindVertexArray(entry.VertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void EndFrame()
    {
        if (Time.FrameCount - lastSweep < FramesKept) return;
        lastSweep = Time.FrameCount;
        foreach (var (mesh, entry) in entries)
        {
            if (lastSweep - entry.LastFrame <= FramesKept) continue;
            entries.Remove(mesh);
            Free(entry);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Free(entry);
    }

    Entry Upload(Mesh mesh)
    {
        var entry = new Entry(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(entry.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        foreach (var (location, floats, offset) in (ReadOnlySpan<(uint, int, int)>)[(0, 3, 0), (1, 3, 12), (2, 3, 24), (3, 2, 36)])
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(MeshVertex), offset);
        }
        return entry;
    }

    void Free(Entry entry)
    {
        gl.DeleteVertexArray(entry.VertexArray);
        gl.DeleteBuffer(entry.Vertices);
        gl.DeleteBuffer(entry.Indices);
    }

    sealed record Entry(uint VertexArray, uint Vertices, uint Indices)
    {
        public int LastFrame { get; set; }
    }
}
