namespace Tavrin.Engine;

/// <summary>Lets the physics steps move its object: by its velocity, and out of the solid colliders of others. It never turns.</summary>
public sealed class RigidBody : Component
{
    /// <summary>Another body's collider began to touch one of this body's, and just one of the two is a trigger.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>Such a contact ended, which it also does when either collider is switched off.</summary>
    public event Action<Collider>? TriggerExited;

    public Vector3 Velocity { get; set; }

    /// <summary>Of two bodies that overlap, the heavier gives way less.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>1 for each axis along which other bodies can shove this one, else 0.</summary>
    public Vector3 ShovedAxes { get; init; } = Vector3.One;

    /// <summary>A kinematic body is moved by code alone, and loses its velocity on becoming so.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) Velocity = Vector3.Zero;
        }
    }

    internal float Mobility => IsKinematic ? 0 : 1 / Mass;

    protected override void OnEnable() => Physics.Bodies.Add(this);

    protected override void OnDisable() => Physics.Bodies.Remove(this);

    internal void Report(Collider other, bool entered)
    {
        try
        {
            if (IsActiveAndEnabled) (entered ? TriggerEntered : TriggerExited)?.Invoke(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
