/*
 * Keeps a mesh's vertices and indices on the GPU from its first Draw until it has gone undrawn for
 * a while. Draw stamps the entry with the frame number, and EndFrame compares those stamps in an
 * occasional sweep. The data is copied once, so a mesh changed later goes on showing its old shape
 * while its entry lives.
 */
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>Uploads each mesh when it is first drawn, and frees those that have not been drawn for a while.</summary>
sealed unsafe class MeshCache(GL gl) : IDisposable
{
    /// <summary>
    /// Both the least gap between sweeps and the age an entry may reach: last drawn at frame 100,
    /// it survives a sweep at 160 and goes in one at 220.
    /// </summary>
    const int FramesKept = 60;

    readonly Dictionary<Mesh, Entry> entries = [];

    /// <summary>Each mesh holds a vertex array and two buffers.</summary>
    internal int GlObjects => entries.Count * 3;
    int lastSweep;

    /// <summary>Draws the first <paramref name="indexCount"/> indices with the program in use.</summary>
    public void Draw(Mesh mesh, int indexCount)
    {
        if (indexCount == 0) return;
        if (!entries.TryGetValue(mesh, out var entry)) entries[mesh] = entry = Upload(mesh);
        entry.LastFrame = Time.FrameCount;
        gl.BindVertexArray(entry.VertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedShort, null);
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
        // The vertex array records this binding, so it has to be bound first; Draw then binds the
        // array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // Three floats fill bytes 0 to 11, four shorts 12 to 19 and four bytes 20 to 23; a change
        // to the layout of MeshVertex has to be matched here.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 4, VertexAttribPointerType.Short, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
        return entry;
    }

    void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // Normalizing maps signed shorts to -1 to 1 and unsigned bytes to 0 to 1, and leaves
        // floats alone.
        gl.VertexAttribPointer(location, count, type, normalized: true, (uint)sizeof(MeshVertex), offset);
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
