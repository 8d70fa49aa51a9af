namespace Tavrin.Engine;

/// <summary>How a mesh is toon-shaded: its own colours, tinted, under an optional texture.</summary>
public sealed class Material(string name)
{
    /// <summary>The property name of <see cref="Texture"/>.</summary>
    public const string BaseMap = "_BaseMap";

    const string CopySuffix = " (Instance)";

    public static Material Toon { get; } = new("Toon");

    public string Name { get; private set; } = name;

    /// <summary>Multiplies the mesh's colours, but not the texture.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Added to the glow of the mesh; at 1 the surface ignores the light.</summary>
    public float Glow { get; set; }

    /// <summary>Skin keeps more of the light, and its shadows are rosy.</summary>
    public bool IsSkin { get; init; }

    public Sprite? Texture { get; set; }
    public TextureProjection Projection { get; init; }

    /// <summary>What one copy of the texture covers, in the mesh's own space: x and y from the front, x and -z from the top.</summary>
    public Rect TextureArea { get; set; } = new(-0.5f, -0.5f, 1, 1);

    /// <summary>In whole textures. A rising y slides the picture down, or toward +z.</summary>
    public Vector2 TextureOffset { get; set; }

    public void SetTexture(string property, Sprite? texture)
    {
        if (Has(property)) Texture = texture;
    }

    public void SetTextureOffset(string property, Vector2 offset)
    {
        if (Has(property)) TextureOffset = offset;
    }

    internal Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        if (!Name.EndsWith(CopySuffix, StringComparison.Ordinal)) copy.Name += CopySuffix;
        return copy;
    }

    static bool Has(string property)
    {
        if (property != BaseMap) Log.MissingContent("material property", property);
        return property == BaseMap;
    }
}
