/*
 * Turns a list of quads into triangles and draws them in list order. Draw first uploads the
 * vertices of the whole list into one buffer, noting where each quad starts, then walks the list
 * and issues one call per run of neighbours with equal raster and clip. Clipping happens in the
 * fragment shader, so there are two programs, and the plain one skips that work. The vertex lists
 * are kept between calls and refilled each time.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>Draws quads in order with premultiplied blending, one call for each run that shares a texture and a clip.</summary>
sealed unsafe class QuadBatch : IDisposable
{
    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 colour;
        uniform mat4 worldToClip;
        out vec2 uv, point;
        flat out vec4 tint;
        void main() {
            uv = texel;
            point = position.xy;
            tint = colour;
            gl_Position = worldToClip * vec4(position, 1);
        }
        """;

    /// <summary>
    /// For a clipped quad, "outside" is the signed distance to the rounded box, negative within it.
    /// Divided by the width of a pixel it gives a soft edge: half coverage on the border, full
    /// coverage half a pixel inside. The sweep keeps the part of a turn that starts at straight up
    /// and goes towards positive x, so .25 leaves the quarter where both offsets are positive. All
    /// four channels are scaled together, which keeps the colour premultiplied.
    /// </summary>
    const string FragmentSource = """
        uniform sampler2D picture;
        uniform vec4 box;
        uniform vec2 radiusAndSweep;
        in vec2 uv, point;
        flat in vec4 tint;
        out vec4 result;
        void main() {
            result = texture(picture, uv) * tint;
        #ifdef CLIPPED
            vec2 offset = point - box.xy, corner = abs(offset) - box.zw + radiusAndSweep.x;
            float outside = length(max(corner, 0.)) + min(max(corner.x, corner.y), 0.) - radiusAndSweep.x;
            result *= clamp(.5 - outside / dFdx(point.x), 0., 1.);
            if (radiusAndSweep.y < 1.) result *= step(fract(atan(offset.x, offset.y) / 6.2831853), radiusAndSweep.y);
        #endif
        }
        """;

    readonly GL gl;
    readonly TextureCache textures;
    readonly ShaderProgram plain, clipped;
    readonly uint vertexArray, buffer;
    readonly List<Vertex> vertices = [];

    // Where each quad's vertices begin, and where the last one's end.
    readonly List<int> starts = [];

    public QuadBatch(GL gl, TextureCache textures)
    {
        (this.gl, this.textures) = (gl, textures);
        plain = new ShaderProgram(gl, VertexSource, FragmentSource);
        clipped = new ShaderProgram(gl, VertexSource, FragmentSource, "CLIPPED");
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // Location, float count and byte offset of each field of Vertex: 3 floats take 12 bytes
        // and 2 more end at 20, for a stride of 36. A change to Vertex must be matched here and in
        // the vertex shader.
        foreach (var (location, floats, offset) in (ReadOnlySpan<(uint, int, int)>)[(0, 3, 0), (1, 2, 12), (2, 4, 20)])
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
        }
    }

    /// <summary>Leaves the depth test to the caller.</summary>
    public void Draw(List<Quad> list, in Matrix4x4 worldToClip)
    {
        var quads = CollectionsMarshal.AsSpan(list);
        if (quads.IsEmpty) return;
        Upload(quads);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (int first = 0, end; first < quads.Length; first = end)
        {
            ref var quad = ref quads[first];
            // Only neighbours are joined, since reordering would change what covers what: rasters
            // A, A, B, A under one clip take three calls.
            end = first + 1;
            while (end < quads.Length && quads[end].Raster == quad.Raster && quads[end].Clip == quad.Clip) end++;
            // The program is set before the texture is tried, because a run that is skipped below
            // still counts as the previous clip for the next one.
            if (first == 0 || quads[first - 1].Clip != quad.Clip) UseProgram(quad.Clip, worldToClip);
            if (!textures.TryBind(quad.Raster)) continue;
            gl.DrawArrays(PrimitiveType.Triangles, starts[first], (uint)(starts[end] - starts[first]));
        }
    }

    public void Dispose()
    {
        plain.Dispose();
        clipped.Dispose();
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(vertexArray);
    }

    static Vertex CornerOf(in Quad quad, float x, float y)
    {
        // Texture rows run opposite to the quad's y, hence the flip; Coverage then scales to the
        // part of the texture that the raster takes up.
        var uv = quad.Uv.Min + quad.Uv.Size * new Vector2(x, y);
        return new Vertex(quad.Corner + quad.Right * x + quad.Up * y, uv with { Y = 1 - uv.Y } * TextureCache.Coverage(quad.Raster), quad.Tint);
    }

    void Upload(ReadOnlySpan<Quad> quads)
    {
        vertices.Clear();
        starts.Clear();
        foreach (ref readonly var quad in quads)
        {
            starts.Add(vertices.Count);
            textures.Want(quad.Raster);
            // The outline describes the whole sprite, so a quad that shows only a part of it falls
            // back to its box.
            if (quad.Raster.Sprite.Outline is { } outline && quad.Uv == Rect.Unit) AddOutline(quad, outline);
            else
            {
                var (lowerLeft, upperRight) = (CornerOf(quad, 0, 0), CornerOf(quad, 1, 1));
                vertices.AddRange(lowerLeft, CornerOf(quad, 1, 0), upperRight, lowerLeft, upperRight, CornerOf(quad, 0, 1));
            }
        }
        // One entry past the last quad, so that starts[end] is valid for the final run too.
        starts.Add(vertices.Count);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
    }

    /// <summary>A fan of triangles over the sprite's outline in place of its box.</summary>
    void AddOutline(in Quad quad, Vector2[] outline)
    {
        var first = OutlineCorner(quad, outline[0]);
        // An outline of n points gives n - 2 triangles, all sharing the first point: five points
        // make three triangles, or nine vertices.
        for (int i = 2; i < outline.Length; i++) vertices.AddRange(first, OutlineCorner(quad, outline[i - 1]), OutlineCorner(quad, outline[i]));
    }

    static Vertex OutlineCorner(in Quad quad, Vector2 point)
    {
        // Converts an outline point to a share of the raster, whose bleed widens it on both sides:
        // with a size of 98 and a bleed of 1, point 49 gives 50 / 100. The outline's y counts from
        // the top and the quad's from the bottom, so the next line turns it over.
        var share = (point + quad.Raster.Bleed) / (quad.Raster.Size + quad.Raster.Bleed * 2);
        return CornerOf(quad, share.X, 1 - share.Y);
    }

    void UseProgram(in Clip clip, in Matrix4x4 worldToClip)
    {
        var program = clip.IsNone ? plain : clipped;
        program.Use();
        program.Set("worldToClip", worldToClip);
        if (clip.IsNone) return;
        var half = clip.Box.Size / 2;
        program.Set("box", new Vector4(clip.Box.Centre, half.X, half.Y));
        // A radius beyond half the shorter side would break the distance formula, so a 100 by 40
        // box with radius 30 is drawn with 20.
        program.Set("radiusAndSweep", new Vector2(Math.Min(clip.Radius, Math.Min(half.X, half.Y)), clip.Sweep));
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 Tint);
}
