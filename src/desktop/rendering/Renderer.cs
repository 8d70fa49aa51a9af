using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>Draws the game's frame into the window.</summary>
public sealed class Renderer : IDisposable
{
    static readonly Matrix4x4 ScreenToClip = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1000, 1000);

    readonly GameWindow window;
    readonly GL gl;
    readonly TextureCache textures;
    readonly QuadBatch quads;
    readonly WorldRenderer world;
    readonly DrawList interfaceList = new();

    public Renderer(GameWindow window)
    {
        (this.window, gl) = (window, window.Gl);
        textures = new TextureCache(gl);
        quads = new QuadBatch(gl, textures);
        world = new WorldRenderer(gl, textures, quads);
        Latest = this;
    }

    /// <summary>The renderer of the window opened last, for the benchmark, which runs the game from its entry point.</summary>
    internal static Renderer? Latest { get; private set; }

    /// <summary>The textures, buffers and vertex arrays that the caches hold for what was drawn of late.</summary>
    internal int CachedGlObjects => textures.GlObjects + world.CachedGlObjects;

    /// <summary>Whether some picture that a frame asked for has yet to be shown.</summary>
    public bool IsPainting => textures.IsPainting;

    /// <summary>The first frame waits for all its pictures; later ones show the slowest a frame or two late.</summary>
    public void Present()
    {
        long start = Stopwatch.GetTimestamp();
        Draw(window.Viewport);
        window.Swap();
        // Painting new pictures takes as long whatever the scene gives up, so it does not count against the scene.
        world.EndFrame((float)(Stopwatch.GetElapsedTime(start) - textures.PaintingTime).TotalSeconds);
        textures.EndFrame();
        textures.PaintsAtOnce = false;
    }

    /// <summary>Draws the whole screen, with every picture painted, and reads it back.</summary>
    public Picture Capture()
    {
        var viewport = window.Viewport;
        bool paintedAtOnce = textures.PaintsAtOnce;
        textures.PaintsAtOnce = true;
        Draw(viewport);
        textures.PaintsAtOnce = paintedAtOnce;
        int stride = viewport.Width * 4;
        byte[] bottomUp = new byte[stride * viewport.Height], pixels = new byte[bottomUp.Length];
        gl.ReadPixels(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            bottomUp.AsSpan());
        for (int row = 0; row < viewport.Height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan(pixels.Length - (row + 1) * stride));
        for (int alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return new Picture(viewport.Width, viewport.Height, pixels);
    }

    public void Dispose()
    {
        if (Latest == this) Latest = null;
        world.Dispose();
        quads.Dispose();
        textures.Dispose();
    }

    void Draw(Viewport viewport)
    {
        textures.BeginFrame();
        interfaceList.Quads.Clear();
        interfaceList.PixelsPerUnit = viewport.PixelsPerUnit;
        interfaceList.AddScreenCanvases();

        int cover = interfaceList.Quads.Count - 1;
        while (cover >= 0 && !HidesEverything(interfaceList.Quads[cover])) cover--;
        if (cover > 0) interfaceList.Quads.RemoveRange(0, cover);

        world.Draw(viewport, Palette.Night, isHidden: cover >= 0);
        quads.Draw(interfaceList.Quads, ScreenToClip);
    }

    bool HidesEverything(in Quad quad) =>
        quad is { Corner: { X: <= 0, Y: <= 0 }, Right.Y: 0, Up.X: 0, Tint.W: >= 1, Clip.IsNone: true }
        && quad.Corner.X + quad.Right.X >= Screen.Width && quad.Corner.Y + quad.Up.Y >= Screen.Height
        && textures.IsOpaque(quad.Raster);
}
