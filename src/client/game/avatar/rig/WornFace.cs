namespace Pelko;

/// <summary>A face item: a skull with a decal, which stands in for the bare one so that the head is drawn only once.</summary>
sealed class WornFace(FaceSet faces, MeshRenderer renderer) : Component
{
    public static Material BareSkin { get; } = new("Skin") { IsSkin = true };

    public FaceSet Faces => faces;

    public static SceneObject Create(FaceSet faces, Mesh skull) =>
        new SceneObject("Face").With(out var renderer, new MeshRenderer(skull, faces.Materials[0].Material))
            .With(new WornFace(faces, renderer));

    public void Replace(BareSkull skull) => (renderer.Mesh, skull.Renderer.Enabled) = (skull.Renderer.Mesh, false);
}
