using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>Draws the meshes of a frame: their bodies, the textures laid over them, their ink lines and their outlines.</summary>
sealed class SolidPass(GL gl, TextureCache textures) : IDisposable
{
    const float InkShare = 0.6f, OutlineUnit = 0.01f, SmallDecal = 0.57f;

    // Set back behind the whole figure, an outline follows its silhouette instead of every part.
    const float OutlineSetback = 0.7f;

    // Under FewerInkLines, the height in pixels below which a part, such as an eye, a button or a far prop, goes without its line.
    const float SmallestInked = 40;

    // Each flush costs the renderer a pass over the picture's tiles.
    const int BodyFlushes = 3;

    readonly MeshCache meshes = new(gl);

    internal int CachedGlObjects => meshes.GlObjects;
    readonly ShaderProgram plain = Compile(gl, "PLAIN"), textured = Compile(gl, "TEXTURED");
    readonly ShaderProgram overlay = Compile(gl, "OVERLAY"), hull = Compile(gl, "HULL");

    // What each texture slot showed last, which stands in while its next picture, such as a face's new mood, is being painted.
    readonly ConditionalWeakTable<MeshRenderer, Raster?[]> shown = [];
    WorldFrame frame = null!;
    Matrix4x4 view, projection;
    int pixelHeight;
    Economy economy;

    /// <summary>Expects the depth test to be on, and leaves the depth buffer read-only.</summary>
    public void Draw(WorldFrame frame, in Matrix4x4 projection, int pixelHeight, Economy economy = Economy.None)
    {
        (this.frame, view, this.projection, this.pixelHeight, this.economy) = (frame, frame.View.ViewMatrix, projection, pixelHeight, economy);
        WantTextures();
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        DrawBodies();
        DrawLines();
        gl.Flush();
        gl.DepthMask(false);
        DrawOverlays();
        gl.Disable(EnableCap.CullFace);
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        foreach (var program in (ShaderProgram[])[plain, textured, overlay, hull]) program.Dispose();
    }

    static ShaderProgram Compile(GL gl, string variant) => new(gl, ToonShader.Vertex, ToonShader.Fragment, variant);

    /// <summary>A decal far away, such as a face in the studio, is painted without the finest level, which would never be shown.</summary>
    Raster RasterOf(in SolidDraw solid, Material material)
    {
        var texture = material.Texture!;
        float distance = Math.Max(frame.View.Project(solid.Pose.Translation).Z, Viewpoint.Near);
        float pixels = material.TextureArea.Height * solid.Pose.AxisY.Length() * pixelHeight / (2 * frame.View.Slope.Y * distance);
        bool isSmall = material.Projection == TextureProjection.Front && pixels < texture.Size.Y * SmallDecal;
        return Raster.InWorld(texture, hasMipmaps: true, resolution: isSmall ? 0.5f : 1);
    }

    void WantTextures()
    {
        foreach (ref readonly var solid in frame.Solids)
        {
            for (int i = 0; i < solid.Renderer.Materials.Count; i++)
                if (solid.Renderer.Materials[i] is { Texture: not null } material) textures.Want(RasterOf(solid, material));
        }
    }

    /// <summary>
    /// A software renderer fills pixels only once it is flushed, and then does so while this thread goes on with more vertices. The
    /// bodies come first and take the most filling, so they are flushed in thirds: flushed at once, the renderer stood idle while
    /// this thread shaded them all, and the frame then waited for the filling.
    /// </summary>
    void DrawBodies()
    {
        int drawn = 0, perFlush = Math.Max(1, (frame.Solids.Length + BodyFlushes - 1) / BodyFlushes);
        foreach (var (program, withTexture) in (ReadOnlySpan<(ShaderProgram, bool)>)[(textured, true), (plain, false)])
        {
            Use(program);
            foreach (ref readonly var solid in frame.Solids)
            {
                if (solid.Renderer.Material.Texture is not null != withTexture) continue;
                DrawShaded(program, solid, 0);
                if (++drawn % perFlush == 0) gl.Flush();
            }
        }
        if (drawn % perFlush != 0) gl.Flush();
    }

    void DrawOverlays()
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.CullFace(TriangleFace.Back);
        Use(overlay);
        foreach (ref readonly var solid in frame.Solids)
        {
            for (int i = 1; i < solid.Renderer.Materials.Count; i++)
                if (solid.Renderer.Materials[i] is { Texture: not null }) DrawShaded(overlay, solid, i);
        }
    }

    void DrawLines()
    {
        gl.CullFace(TriangleFace.Front);
        Use(hull);
        hull.Set("ink", new Vector4(frame.Camera.Ink.Rgb, InkShare));
        foreach (ref readonly var solid in frame.Solids)
        {
            bool isInked = economy switch
            {
                < Economy.FewerInkLines => true,
                < Economy.NoInkLines => PixelsHigh(solid) >= SmallestInked,
                _ => false,
            };
            if (isInked) DrawHull(solid, frame.Camera.InkWidth, frame.Camera.InkWidth * 0.4f);
        }

        bool anySeenThrough = false;
        foreach (ref readonly var solid in frame.Solids)
        {
            if (solid.Outline is not { } outline) continue;
            anySeenThrough |= outline.Mode != OutlineMode.OutlineVisible;
            if (outline.Mode is not (OutlineMode.OutlineHidden or OutlineMode.SilhouetteOnly)) DrawOutline(solid, outline, outline.Width);
        }
        if (anySeenThrough) DrawHiddenOutlines();
    }

    /// <summary>The stencil marks what to leave alone: the figure where it shows, or all of it when only a line is wanted.</summary>
    void DrawHiddenOutlines()
    {
        gl.DepthMask(false);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, 1, 1);
        gl.ColorMask(false, false, false, false);
        gl.CullFace(TriangleFace.Back);
        foreach (ref readonly var solid in frame.Solids)
        {
            if (solid.Outline is not { Mode: not OutlineMode.OutlineVisible and var mode }) continue;
            bool isFilled = mode is OutlineMode.OutlineAndSilhouette or OutlineMode.SilhouetteOnly;
            gl.StencilOp(StencilOp.Keep, isFilled ? StencilOp.Keep : StencilOp.Replace, StencilOp.Replace);
            DrawHull(solid, frame.Camera.InkWidth, -frame.Camera.InkWidth);
        }

        gl.ColorMask(true, true, true, true);
        gl.StencilFunc(StencilFunction.Equal, 0, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        gl.DepthFunc(DepthFunction.Greater);
        foreach (ref readonly var solid in frame.Solids)
        {
            if (solid.Outline is { Mode: not OutlineMode.OutlineVisible } outline)
                DrawOutline(solid, outline, outline.Mode == OutlineMode.SilhouetteOnly ? 0 : outline.Width);
        }
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.StencilTest);
    }

    float PixelsHigh(in SolidDraw solid)
    {
        var mesh = solid.Renderer.Mesh;
        float radius = ((mesh.Max - mesh.Min) * solid.Pose.AxisLengths).Length() / 2;
        float distance = Math.Max(frame.View.Project(Vector3.Transform(mesh.Centre, solid.Pose)).Z, Viewpoint.Near);
        return radius * pixelHeight / (frame.View.Slope.Y * distance);
    }

    void DrawOutline(in SolidDraw solid, Outline outline, float width)
    {
        hull.Set("ink", new Vector4(outline.Color.Rgb, 1));
        DrawHull(solid, frame.Camera.InkWidth + width * OutlineUnit, OutlineSetback);
    }

    void DrawHull(in SolidDraw solid, float width, float setback)
    {
        // Lines thin out as an object shrinks away, instead of swallowing it.
        float thinning = Math.Min(1, solid.Pose.AxisLengths.Length());
        Place(hull, solid, solid.Renderer.Material);
        hull.Set("widthAndSetback", new Vector2(width * thinning, setback));
        meshes.Draw(solid.Renderer.Mesh, solid.Renderer.Mesh.HullIndexCount);
    }

    void DrawShaded(ShaderProgram program, in SolidDraw solid, int slot)
    {
        var material = solid.Renderer.Materials[slot];
        Place(program, solid, material);
        program.Set("skin", material.IsSkin ? 1 : 0);
        if (material.Texture is not null)
        {
            bool isDecal = material.Projection == TextureProjection.Front;
            var scale = Vector2.One / material.TextureArea.Size;
            var origin = material.TextureOffset - material.TextureArea.Min * scale;
            var up = isDecal ? Vector3.UnitY : -Vector3.UnitZ;
            program.Set("projectU", new Vector4(scale.X, 0, 0, origin.X));
            program.Set("projectV", new Vector4(-up * scale.Y, 1 - origin.Y));
            program.Set("isDecal", isDecal ? 1 : 0);
            BindTexture(solid, slot);
        }
        meshes.Draw(solid.Renderer.Mesh, solid.Renderer.Mesh.Indices.Length);
    }

    void BindTexture(in SolidDraw solid, int slot)
    {
        var raster = RasterOf(solid, solid.Renderer.Materials[slot]);
        var slots = shown.GetValue(solid.Renderer, renderer => new Raster?[renderer.Materials.Count]);
        if (slot >= slots.Length) shown.AddOrUpdate(solid.Renderer, slots = new Raster?[solid.Renderer.Materials.Count]);
        if (textures.TryBind(raster)) slots[slot] = raster;
        else if (slots[slot] is not { } last || !textures.BindIfPainted(last)) textures.Bind(raster);
    }

    void Place(ShaderProgram program, in SolidDraw solid, Material material)
    {
        var pose = solid.Pose;
        bool isMirrored = Vector3.Dot(Vector3.Cross(pose.AxisX, pose.AxisY), pose.AxisZ) * projection.M22 < 0;
        gl.FrontFace(isMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        program.Set("modelToView", pose * view);
        program.Set("heightInWorld", new Vector4(pose.M12, pose.M22, pose.M32, pose.M42));
        program.Set("tintAndGlow", new Vector4(material.Tint.Rgb, material.Glow));
    }

    void Use(ShaderProgram program)
    {
        var fog = frame.Camera.Fog;
        program.Use();
        program.Set("projection", projection);
        program.Set("haze", new Vector4(fog.Start, 1 / (fog.End - fog.Start), fog.PitTop, -1 / fog.PitDepth));
        program.Set("fogColor", fog.Color.Rgb);
        program.Set("pitColor", fog.PitColor.Rgb);
    }
}
