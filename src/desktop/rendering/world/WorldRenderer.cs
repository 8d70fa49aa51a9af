using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>Draws everything in 3D: the showcases into their sprites, then the main camera's view into the window.</summary>
sealed class WorldRenderer(GL gl, TextureCache textures, QuadBatch quads) : IDisposable
{
    // The interface samples a showcase between its pixels, which halves it; once the scene gives that up, so do showcases.
    const int ShowcaseSupersampling = 2;

    readonly WorldFrame frame = new();
    readonly SolidPass solids = new(gl, textures);

    internal int CachedGlObjects => solids.CachedGlObjects;
    readonly CompositePass composite = new(gl, textures);
    readonly DepthBuffer depth = new(gl);
    readonly FrameEconomy economy = new();
    bool drew3D;
    readonly Dictionary<Showcase, (RenderTarget Target, int Revision)> showcases = [];
    RenderTarget? scene;

    /// <summary>Leaves the window as the target, filled with the view or, without a camera, with the surround.</summary>
    /// <param name="isHidden">Whether the interface will cover the whole view, which then need not be drawn.</param>
    public void Draw(Viewport viewport, Color surround, bool isHidden)
    {
        // A showcase's first drawing models and compiles for what it films; two at once, as when the duel begins, would stall a frame.
        bool mayStart = true;
        for (int i = 0; i < Showcase.Active.Count; i++)
        {
            var showcase = Showcase.Active[i];
            bool isNew = !showcases.ContainsKey(showcase);
            if (isNew && !mayStart && !textures.PaintsAtOnce) continue;
            mayStart &= !isNew;
            drew3D |= DrawShowcase(showcase, viewport.PixelsPerUnit);
        }
        if (isHidden && Camera.Main is { } waiting && scene is not null) PrepareHidden(waiting, scene.Height);
        var camera = isHidden ? null : Camera.Main;
        if (camera is not null)
        {
            float scale = economy.ScaleFor(viewport);
            scene = RenderTarget.Fit(scene, gl, depth, (int)(viewport.Width * scale), (int)(viewport.Height * scale));
            frame.Gather(camera, scene.Height);
            DrawFrame(scene, frame.View.ProjectionMatrix, economy.Current);
        }
        // A poster that hides the scene while it films the duel's fighters live costs as much, and must be seen to.
        drew3D |= camera is not null;

        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.ClearColor(surround.R, surround.G, surround.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        if (camera is not null) composite.Draw(frame, scene!);
    }

    /// <param name="drawSeconds">How long the frame took to draw and show, which only a frame that drew in 3D tells anything by.</param>
    public void EndFrame(float drawSeconds)
    {
        if (drew3D) economy.Record(drawSeconds);
        drew3D = false;
        solids.EndFrame();
        foreach (var (showcase, (target, _)) in showcases)
        {
            if (!showcase.IsDestroyed) continue;
            showcases.Remove(showcase);
            textures.Rendered.Remove(showcase.Sprite);
            target.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var (target, _) in showcases.Values) target.Dispose();
        scene?.Dispose();
        depth.Dispose();
        solids.Dispose();
        composite.Dispose();
    }

    /// <summary>A set that changes behind a cover gets one of its pictures a frame, or the frame that reveals it would paint them all.</summary>
    void PrepareHidden(Camera camera, int pixelHeight)
    {
        frame.Gather(camera, pixelHeight);
        if (frame.Backdrop is { } backdrop && textures.Prepare(CompositePass.RasterOf(backdrop))) return;
        foreach (var quad in frame.Quads)
            if (textures.Prepare(quad.Raster)) return;
    }

    /// <summary>Returns whether it drew.</summary>
    bool DrawShowcase(Showcase showcase, float pixelsPerUnit)
    {
        var size = Raster.Of(showcase.Sprite, showcase.Sprite.Size, pixelsPerUnit);
        showcases.TryGetValue(showcase, out var last);
        // The fighters of the duel's poster fill half the window each, so they give up detail along with the scene.
        int supersampling = economy.Current == Economy.None ? ShowcaseSupersampling : 1;
        var target = RenderTarget.Fit(last.Target, gl, depth, size.Width * supersampling, size.Height * supersampling);
        if (!showcase.IsLive && last == (target, showcase.Revision)) return false;
        showcases[showcase] = (target, showcase.Revision);
        textures.Rendered[showcase.Sprite] = target.Texture;
        frame.Gather(showcase, target.Height);
        // Upside down, because a texture's first row is the top of its picture.
        DrawFrame(target, frame.View.ProjectionMatrix * Matrix4x4.CreateScale(1, -1, 1), economy.Current);
        return true;
    }

    void DrawFrame(RenderTarget target, in Matrix4x4 projection, Economy economy = Economy.None)
    {
        target.Begin();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        solids.Draw(frame, projection, target.Height, economy);
        quads.Draw(frame.Quads, frame.View.ViewMatrix * projection);
        gl.Disable(EnableCap.DepthTest);
    }
}
