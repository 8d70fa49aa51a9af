namespace Pelko;

/// <summary>The faceless skull of a bare head.</summary>
sealed class BareSkull(MeshRenderer renderer) : Component
{
    public MeshRenderer Renderer => renderer;
}
