namespace Pelko;

/// <summary>The blob under a character. It follows the body over the ground and shrinks as the body leaves it.</summary>
public sealed class CharacterShadow(SpriteRenderer blob, SceneNode core) : Component
{
    const float Clearance = 0.015f, ShrinkPerUnit = 0.45f, DeepestSink = 0.05f;

    /// <summary>Gives the height of the ground, for a character that is lifted or dropped as a whole.</summary>
    public SceneNode? Ground { get; set; }

    protected override void OnLateFrame()
    {
        var body = Node.Parent!;
        float ground = Ground is null ? 0 : body.InverseTransformPoint(body.Position with { Y = Ground.Position.Y }).Y;
        float height = Math.Max(0, core.LocalPosition.Y - Joints.CoreHeight - ground);
        blob.Enabled = ground < DeepestSink;
        Node.LocalPosition = core.LocalPosition with { Y = ground + Clearance };
        Node.LocalScale = new Vector3(1 / (1 + height * ShrinkPerUnit));
    }
}
