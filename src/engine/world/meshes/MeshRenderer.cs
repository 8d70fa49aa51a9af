namespace Tavrin.Engine;

/// <summary>Shows a mesh. It keeps its own copy of each material that it is given, so changing one affects this object alone.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Visual
{
    readonly List<Material> materials = [(material ?? Material.Toon).Copy()];

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The first material, which shades the mesh.</summary>
    public Material Material
    {
        get => materials[0];
        set => materials[0] = value.Copy();
    }

    /// <summary>Each material after the first only adds its texture on top.</summary>
    public IReadOnlyList<Material> Materials => materials;

    /// <summary>Returns this renderer's copy.</summary>
    public Material AddMaterial(Material shared)
    {
        materials.Add(shared.Copy());
        return materials[^1];
    }

    /// <summary>Takes away a copy that <see cref="AddMaterial"/> returned.</summary>
    public void RemoveMaterial(Material instance)
    {
        if (instance != Material) materials.Remove(instance);
    }

    protected internal override void Draw(WorldFrame frame, in Matrix4x4 pose) => frame.AddSolid(this, pose);
}
