namespace Tavrin.Engine;

/// <summary>An object's place in the tree and in space. Space is right-handed with y up, and a node faces its own +z.</summary>
public class SceneNode
{
    readonly List<SceneNode> children = [];

    public SceneObject SceneObject { get; internal set; } = null!;
    public SceneNode? Parent { get; private set; }

    /// <summary>In drawing order. Index it in per-frame code: <c>foreach</c> over the interface allocates.</summary>
    public IReadOnlyList<SceneNode> Children => children;

    public virtual Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The scale in the world, ignoring the skew that rotated parents can add.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity) matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 LocalToWorld => Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Moves the node under another, last among its children. A tree put under a live node comes alive.</summary>
    public void SetParent(SceneNode parent, bool keepWorldPose = false)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var inherited = parent.WorldScale;
            if (inherited.X * inherited.Y * inherited.Z != 0) LocalScale = scale / inherited;
        }
        SceneObject.RefreshActivity();
    }

    /// <summary>Takes the node out of its tree, which leaves it inert.</summary>
    public void Detach()
    {
        LeaveParent();
        SceneObject.RefreshActivity();
    }

    public bool IsChildOf(SceneNode ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns the node about its own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Maths.Euler(angles));

    public void LookAt(Vector3 target) => Rotation = Maths.LookRotation(target - Position);

    internal void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }
}
