namespace Tavrin.Engine;

/// <summary>Shows a sprite, unlit, in the 3D scene.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Visual
{
    const float SpriteUnitsPerWorldUnit = 100, ScreenDistance = Viewpoint.Near * 2;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In world units; when unset, a hundredth of the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the sprite that lies on the node, from its lower left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Color { get; set; } = Color.White;
    public SpriteFacing Facing { get; set; }
    public SpriteOrder Order { get; set; } = SpriteOrder.Cards;

    /// <summary>Whether the sprite adds light instead of covering what is behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>How far the sprite is drawn toward the camera, to clear the mesh that it belongs to.</summary>
    public float Lift { get; set; }

    protected internal override void Draw(WorldFrame frame, in Matrix4x4 pose)
    {
        if (Sprite is null) return;
        var (origin, right, up) = Axes(frame.View, pose);
        var half = (Size ?? Sprite.Size / SpriteUnitsPerWorldUnit) / 2;
        var shift = (Vector2.One - Pivot * 2) * half;
        var centre = origin + right * shift.X + up * shift.Y - frame.View.Forward * Lift;
        frame.AddQuad(Order, new QuadDraw(Sprite, centre, right * half.X, up * half.Y, QuadDraw.TintOf(Color, Additive)));
    }

    (Vector3 Origin, Vector3 Right, Vector3 Up) Axes(in Viewpoint view, in Matrix4x4 pose)
    {
        switch (Facing)
        {
            case SpriteFacing.Floor:
                return (pose.Translation, pose.AxisX, -pose.AxisZ);
            case SpriteFacing.Billboard:
                return (pose.Translation, view.Right * pose.AxisX.Length(), view.Up * pose.AxisY.Length());
            case SpriteFacing.Axis:
                var side = Vector3.Cross(view.Forward, pose.AxisY);
                return (pose.Translation, side * (pose.AxisX.Length() / Math.Max(side.Length(), 1e-6f)), pose.AxisY);
            case SpriteFacing.Screen:
                var origin = view.Unproject(new Vector3(Node.LocalPosition.XY / Screen.Size, ScreenDistance));
                var unit = view.Slope * (2 * ScreenDistance) / Screen.Size * Node.LocalScale.XY;
                return (origin, view.Right * unit.X, view.Up * unit.Y);
            default:
                return (pose.Translation, pose.AxisX, pose.AxisY);
        }
    }
}
