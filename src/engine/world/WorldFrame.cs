using System.Runtime.InteropServices;

namespace Tavrin.Engine;

/// <summary>What one camera sees now, gathered for a renderer. It is reused from frame to frame.</summary>
public sealed class WorldFrame
{
    readonly List<SolidDraw> solids = [];
    readonly List<QuadDraw>[] quads = [.. Enum.GetValues<SpriteOrder>().Select(_ => new List<QuadDraw>())];
    Outline? outline;

    public Camera Camera { get; private set; } = null!;
    public Viewpoint View { get; private set; }
    public Backdrop? Backdrop { get; internal set; }
    public ReadOnlySpan<SolidDraw> Solids => CollectionsMarshal.AsSpan(solids);

    /// <summary>In the order of the tree.</summary>
    public ReadOnlySpan<QuadDraw> Quads(SpriteOrder order) => CollectionsMarshal.AsSpan(quads[(int)order]);

    /// <summary>Gathers the loaded scenes, without what stands in a <see cref="Showcase"/>.</summary>
    public void Gather(Camera camera)
    {
        Begin(camera);
        Visit(Scenes.Persistent, Matrix4x4.Identity);
        for (int i = 0; i < Scenes.LoadedRoots.Count; i++) Visit(Scenes.LoadedRoots[i], Matrix4x4.Identity);
    }

    public void Gather(Showcase showcase)
    {
        Begin(showcase.Camera);
        if (showcase.Subject is { } subject) Visit(subject, subject.Node.Parent?.LocalToWorld ?? Matrix4x4.Identity);
        else VisitChildren(showcase.Node, Matrix4x4.Identity);
    }

    public void AddQuad(SpriteOrder order, in QuadDraw quad)
    {
        if (quad.Tint != Vector4.Zero) quads[(int)order].Add(quad);
    }

    internal void AddSolid(MeshRenderer renderer, in Matrix4x4 pose)
    {
        var mesh = renderer.Mesh;
        var scale = pose.AxisLengths;
        float radius = ((mesh.Max - mesh.Min) * scale).Length() / 2;
        // An object scaled to nothing would still leave a dot of ink.
        if (radius < 1e-3f || !View.Sees(Vector3.Transform(mesh.Centre, pose), radius)) return;
        solids.Add(new SolidDraw(renderer, pose, outline));
    }

    void Begin(Camera camera)
    {
        (Camera, View, Backdrop, outline) = (camera, camera.View, null, null);
        solids.Clear();
        foreach (var list in quads) list.Clear();
    }

    void Visit(SceneObject current, in Matrix4x4 parentPose)
    {
        if (!current.ActiveInHierarchy || current.Get<Showcase>() is not null) return;
        var pose = current.Node.LocalMatrix * parentPose;
        var outer = outline;
        if (current.Get<Outline>() is { Enabled: true } own) outline = own;
        if ((Camera.CullingMask >> current.Layer & 1) != 0)
        {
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
