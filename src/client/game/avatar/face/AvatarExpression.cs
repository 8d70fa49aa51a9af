namespace Pelko;

/// <summary>Shows an expression on a character's face for a while.</summary>
public sealed class AvatarExpression : Component
{
    public AvatarBuilder builder = null!;

    /// <summary>The first entry of a type wins.</summary>
    public IReadOnlyList<AvatarExpressionMaterial> materials = [];

    Material? defaultMaterial;
    MeshRenderer? ownerOfDefault;
    Routine? showing;

    public bool IsShowing => showing is { IsRunning: true };

    public void Smile(float duration) => SetExpression(AvatarExpressionType.Happy, duration);

    public void SetExpression(AvatarExpressionType type, float duration)
    {
        showing?.Stop();
        if (GetMaterial(type) is { } material) showing = StartRoutine(Show(material, duration));
    }

    /// <summary>Null brings the default face back.</summary>
    public void SetFaceMaterial(Material? material) => GetMeshRenderer()?.Material = material ?? defaultMaterial!;

    public Material? GetMaterial(AvatarExpressionType type) => materials.FirstOrDefault(entry => entry.Type == type).Material;

    public MeshRenderer? GetMeshRenderer()
    {
        var renderer = builder.GetFaceMeshRenderer();
        // A face built during an expression must not be handed the eyes of the one before it.
        if (renderer is not null && (defaultMaterial is null || renderer != ownerOfDefault))
            (defaultMaterial, ownerOfDefault) = (renderer.Material, renderer);
        return renderer;
    }

    IEnumerable<Wait> Show(Material material, float duration)
    {
        SetFaceMaterial(material);
        yield return Wait.Seconds(duration);
        SetFaceMaterial(null);
        defaultMaterial = null;
    }
}
