namespace Tavrin.Engine;

/// <summary>The picture behind the whole 3D scene, under a turning sunburst. Of several, the last in the tree shows.</summary>
public sealed class Backdrop(Sprite sprite) : Visual
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In screen units.</summary>
    public Vector2 RayCentre { get; set; } = Screen.Size / 2;

    /// <summary>How white the rays are at their centre; 0 for none.</summary>
    public float RayStrength { get; set; }

    /// <summary>In degrees a second.</summary>
    public float RaySpeed { get; set; } = 3;

    public float RayAngle { get; private set; }

    protected override void OnFrame() => RayAngle = Maths.Repeat(RayAngle + RaySpeed * Time.Delta, 360);

    protected internal override void Draw(WorldFrame frame, in Matrix4x4 pose) => frame.Backdrop = this;
}
