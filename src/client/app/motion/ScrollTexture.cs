namespace Pelko;

/// <summary>Slides the texture of its object's mesh.</summary>
public sealed class ScrollTexture : Component
{
    public Vector2 Speed;

    Material? material;

    protected override void OnAwake() => material = Get<MeshRenderer>()?.Material;

    protected override void OnFrame() => material?.TextureOffset = Speed * (float)Time.Elapsed;
}
