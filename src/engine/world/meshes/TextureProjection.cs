namespace Tavrin.Engine;

/// <summary>How a material lays its texture on a mesh.</summary>
public enum TextureProjection
{
    /// <summary>Once, onto what faces +z, as a decal: a face, a badge.</summary>
    Front,

    /// <summary>From above, with the texture's top toward -z. A sprite that repeats tiles the mesh.</summary>
    Top,
}
