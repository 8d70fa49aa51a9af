namespace Pelko;

/// <summary>Turns its object about the vertical, so that its front meets the camera's heading.</summary>
public sealed class FaceCam : Component
{
    public Camera? cam;

    protected override void OnEnable() => cam ??= Camera.Main;

    protected override void OnLateFrame()
    {
        if (cam is not null) Node.Rotation = Maths.LookRotation((-cam.Node.Forward) with { Y = Node.Forward.Y });
    }
}
