namespace Tavrin.Engine;

/// <summary>A sphere that is solid or, as a trigger, only reports the solid ones that touch it. Its radius is in world units.</summary>
public sealed class Collider(float radius) : Component
{
    public float Radius { get; set; } = radius;
    public Vector3 Centre { get; set; }
    public bool IsTrigger { get; init; }

    /// <summary>The body on this object or the nearest above it. Without one the collider is a fixed obstacle.</summary>
    public RigidBody? AttachedBody { get; private set; }

    /// <summary>Taken once a step, as every pair of colliders reads it.</summary>
    internal Vector3 WorldCentre { get; set; }

    protected override void OnEnable()
    {
        AttachedBody = SceneObject.GetInParent<RigidBody>();
        Physics.Colliders.Add(this);
    }

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
