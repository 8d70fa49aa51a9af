namespace Tavrin.Engine;

/// <summary>The stage of a <see cref="VirtualCamera"/> that says where it looks.</summary>
public sealed class Composer
{
    /// <summary>From the camera's target to the point in the middle of the picture, in world units.</summary>
    public Vector3 TrackedObjectOffset { get; set; }
}
