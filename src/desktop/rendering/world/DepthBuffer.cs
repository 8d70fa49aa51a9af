using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>The depth and stencil buffer that all render targets share, since they are drawn one after the other.</summary>
sealed class DepthBuffer(GL gl) : IDisposable
{
    int width, height;

    public uint Handle { get; } = gl.GenRenderbuffer();

    public void GrowTo(int leastWidth, int leastHeight)
    {
        if (leastWidth <= width && leastHeight <= height) return;
        (width, height) = (Math.Max(width, leastWidth), Math.Max(height, leastHeight));
        gl.BindRenderbuffer(GLEnum.Renderbuffer, Handle);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.Depth24Stencil8, (uint)width, (uint)height);
    }

    public void Dispose() => gl.DeleteRenderbuffer(Handle);
}
