namespace Pelko;

/// <summary>Keeps a node square to the screen, with its +z toward the viewer.</summary>
sealed class ViewAligned : Component
{
    protected override void OnLateFrame() =>
        Node.Rotation = Camera.Main is { } camera ? Maths.LookRotation(-camera.View.Forward) : Quaternion.Identity;
}
