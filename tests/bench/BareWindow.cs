/*
 * Opens a window without the game in it, draws one text through the same drawing classes and
 * reports the time to its first frame and its peak memory, from which Report derives limits for
 * the real game.
 */
using Silk.NET.OpenGL;

namespace Pelko.Bench;

/// <summary>The yardstick: a window on the game's libraries that shows one painted text for a second, and nothing else.</summary>
static class BareWindow
{
    const int Frames = 30;

    public static void Run()
    {
        using var window = new GameWindow((Trial.Width, Trial.Height));
        using var textures = new TextureCache(window.Gl);
        using var quads = new QuadBatch(window.Gl, textures);
        var text = Sprite.Painted(Trial.Width, Trial.Height, pen => pen.Fill(Font.Bold.Outline("Hello", 100, 400, 80), Color.White));
        var raster = Raster.Of(text, text.Size, 1);
        // From the corner (-1, -1), edges 2 long reach 1 on both axes, so under the identity
        // matrix the quad fills the window.
        List<Quad> list = [new(new Vector3(-1, -1, 0), Vector3.UnitX * 2, Vector3.UnitY * 2, raster, Rect.Unit, Vector4.One)];
        for (int frame = 0; frame < Frames; frame++)
        {
            window.Gl.Clear(ClearBufferMask.ColorBufferBit);
            quads.Draw(list, Matrix4x4.Identity);
            window.Swap();
            if (frame == 0) Trial.Tell("first frame", Trial.MillisecondsSinceLaunch);
        }
        Trial.Tell("peak", Trial.PeakMegabytes);
    }
}
