/*
 * Owns a colour texture and a framebuffer, and borrows the depth and stencil buffer that other
 * targets use too. Fit supplies a target of the wanted size, Begin binds and clears it, and once
 * the drawing is done Texture can be sampled.
 */
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>A texture with a depth and stencil buffer to draw a scene into.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;

    public RenderTarget(GL gl, DepthBuffer depth, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        gl.BindTexture(TextureTarget.Texture2D, Texture = gl.GenTexture());
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps, without which the texture would be incomplete and
        // sample as black.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // The shared storage grows but does not shrink, so it may exceed this texture; GL then
        // draws within the area that both cover.
        depth.GrowTo(width, height);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthStencilAttachment, GLEnum.Renderbuffer, depth.Handle);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }

    /// <summary>Keeps a target that has the size; otherwise replaces it.</summary>
    public static RenderTarget Fit(RenderTarget? target, GL gl, DepthBuffer depth, int width, int height)
    {
        if (target is not null && target.Width == width && target.Height == height) return target;
        // The old target is freed here, so the caller must keep the returned one in its place.
        target?.Dispose();
        return new RenderTarget(gl, depth, width, height);
    }

    /// <summary>Makes this the target, and clears it to nothing.</summary>
    public void Begin()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        gl.ClearColor(0, 0, 0, 0);
        // Clearing obeys the depth mask, which SolidPass leaves off; without this the last depths
        // would remain.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
    }
}
