namespace Tavrin.Engine;

/// <summary>A component that cameras see.</summary>
public abstract class Visual : Component
{
    /// <summary>Adds what the component shows to a frame. The pose takes its own space to the space that the camera is in.</summary>
    protected internal abstract void Draw(WorldFrame frame, in Matrix4x4 pose);
}
