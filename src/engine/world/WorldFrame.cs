using System.Runtime.InteropServices;

namespace Tavrin.Engine;

/// <summary>What one camera sees now, gathered for a renderer. It is reused from frame to frame.</summary>
public sealed class WorldFrame
{
    readonly List<SolidDraw> solids = [];
    readonly List<float> solidDepths = [];
    readonly List<Quad>[] sprites = [.. Enum.GetValues<SpriteOrder>().Select(_ => new List<Quad>())];
    readonly List<Canvas> canvases = [];
    readonly List<Occlusion> occlusions = [];
    readonly DrawList flat = new();
    Outline? outline;

    public Camera Camera { get; private set; } = null!;
    public Viewpoint View { get; private set; }
    public Backdrop? Backdrop { get; internal set; }

    /// <summary>Nearest first, so that little is shaded only to be covered.</summary>
    public ReadOnlySpan<SolidDraw> Solids => CollectionsMarshal.AsSpan(solids);

    /// <summary>The sprites and world canvases by <see cref="SpriteOrder"/>, and within each turn in the order of the tree.</summary>
    public List<Quad> Quads => flat.Quads;

    /// <summary>Gathers the loaded scenes, without what stands in a <see cref="Showcase"/>, for a picture this many pixels high.</summary>
    public void Gather(Camera camera, int pixelHeight)
    {
        Begin(camera);
        Visit(Scenes.Persistent, Matrix4x4.Identity);
        for (int i = 0; i < Scenes.LoadedRoots.Count; i++) Visit(Scenes.LoadedRoots[i], Matrix4x4.Identity);
        End(pixelHeight);
    }

    public void Gather(Showcase showcase, int pixelHeight)
    {
        Begin(showcase.Camera);
        if (showcase.Subject is { } subject) Visit(subject, subject.Node.Parent?.LocalToWorld ?? Matrix4x4.Identity);
        else VisitChildren(showcase.Node, Matrix4x4.Identity);
        End(pixelHeight);
    }

    public void AddQuad(SpriteOrder order, in QuadDraw quad)
    {
        // Effects shrink to specks, where a full-size texture would glitter.
        if (quad.Tint != Vector4.Zero) sprites[(int)order].Add(quad.ToQuad(hasMipmaps: order == SpriteOrder.Effects));
    }

    internal void AddSolid(MeshRenderer renderer, in Matrix4x4 pose)
    {
        var mesh = renderer.Mesh;
        float radius = ((mesh.Max - mesh.Min) * pose.AxisLengths).Length() / 2;
        var centre = Vector3.Transform(mesh.Centre, pose);
        if (radius == 0 || !View.Sees(centre, radius)) return;
        solids.Add(new SolidDraw(renderer, pose, outline));
        // By the far side, which puts walls and floors after what stands on them.
        solidDepths.Add(Vector3.Dot(centre - View.Eye, View.Forward) + radius);
    }

    void Begin(Camera camera)
    {
        (Camera, View, Backdrop, outline) = (camera, camera.View, null, null);
        solids.Clear();
        solidDepths.Clear();
        occlusions.Clear();
        canvases.Clear();
        Quads.Clear();
    }

    void End(int pixelHeight)
    {
        if (occlusions.Count > 0) RemoveHidden();
        CollectionsMarshal.AsSpan(solidDepths).Sort(CollectionsMarshal.AsSpan(solids));
        for (int order = 0; order < sprites.Length; order++)
        {
            if (order == (int)SpriteOrder.Effects) AddCanvases(pixelHeight);
            Quads.AddRange(CollectionsMarshal.AsSpan(sprites[order]));
            sprites[order].Clear();
        }
    }

    internal void AddOccluder(Occluder occluder, in Matrix4x4 pose)
    {
        if (Occlusion.Of(occluder, pose, View.Eye) is { } occlusion) occlusions.Add(occlusion);
    }

    /// <summary>Takes out the meshes that an occluder hides, lines and all. An outlined mesh stays, for some outlines show through.</summary>
    void RemoveHidden()
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        int kept = 0;
        for (int i = 0; i < solids.Count; i++)
        {
            var solid = solids[i];
            if (solid.Outline is not null || !IsHidden(solid, corners))
            {
                solids[kept] = solid;
                solidDepths[kept++] = solidDepths[i];
            }
        }
        solids.RemoveRange(kept, solids.Count - kept);
        solidDepths.RemoveRange(kept, solidDepths.Count - kept);
    }

    bool IsHidden(in SolidDraw solid, Span<Vector3> corners)
    {
        var mesh = solid.Renderer.Mesh;
        // The ink line stands out of the mesh by up to its width.
        var margin = new Vector3(Camera.InkWidth) / solid.Pose.AxisLengths;
        var (least, most) = (mesh.Min - margin, mesh.Max + margin);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? least.X : most.X, (i & 2) == 0 ? least.Y : most.Y, (i & 4) == 0 ? least.Z : most.Z);
            corners[i] = Vector3.Transform(corner, solid.Pose);
        }
        foreach (ref readonly var occlusion in CollectionsMarshal.AsSpan(occlusions))
            if (occlusion.Hides(corners)) return true;
        return false;
    }

    void AddCanvases(int pixelHeight)
    {
        foreach (var canvas in Canvas.BackToFront())
        {
            if (!canvases.Contains(canvas)) continue;
            var pose = canvas.Node.LocalToWorld;
            float distance = Math.Max(View.Project(pose.Translation).Z, Viewpoint.Near);
            float sharpness = pose.AxisY.Length() * pixelHeight / (2 * View.Slope.Y * distance);
            // In powers of two, or a moving camera would have everything repainted in every frame.
            flat.PixelsPerUnit = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(sharpness * 0.9f, 0.25f, 2))));
            flat.Add(canvas);
        }
    }

    void Visit(SceneObject current, in Matrix4x4 parentPose)
    {
        if (!current.ActiveInHierarchy || current.Get<Showcase>() is not null) return;
        var canvas = current.Get<Canvas>();
        if (canvas is { RenderMode: RenderMode.Screen }) return;

        var pose = current.Node.LocalMatrix * parentPose;
        var outer = outline;
        if (current.Get<Outline>() is { Enabled: true, Color.A: > 0 } own) outline = own;
        if ((Camera.CullingMask >> current.Layer & 1) != 0)
        {
            if (canvas is not null) canvases.Add(canvas);
            for (int i = 0; i < current.Components.Count; i++)
                if (current.Components[i] is Visual { Enabled: true } visual) visual.Draw(this, pose);
        }
        VisitChildren(current.Node, pose);
        outline = outer;
    }

    void VisitChildren(SceneNode node, in Matrix4x4 pose)
    {
        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i].SceneObject, pose);
    }
}

