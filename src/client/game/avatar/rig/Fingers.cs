namespace Pelko;

/// <summary>Opens and closes a bare hand as its grip says.</summary>
sealed class Fingers(MeshRenderer renderer, Mesh fist, Mesh open) : Component
{
    Grip? grip;

    protected override void OnStart() => grip = Node.Parent?.SceneObject.GetInChildren<Grip>();

    protected override void OnLateFrame() => renderer.Mesh = grip is { IsOpen: true } ? open : fist;
}
