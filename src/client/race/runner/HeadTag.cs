namespace Pelko.Race;

/// <summary>
/// Holds the player's tag over the middle of the head, as high as the hair or the hat reaches, whichever way the head is turned: it
/// comes down with the head in a fall, instead of hanging where the head was, over the runners ahead. It follows the pose of the
/// frame, which the character's animator sets before it.
/// </summary>
sealed class HeadTag : Component
{
    public SceneNode head = null!;

    /// <summary>From the top of the head to the tag's middle.</summary>
    public float clearance;

    Vector3 middle;
    float above;

    /// <summary>Takes the measure of a head that has just been dressed.</summary>
    public void Fit()
    {
        float top = 0;
        Matrix4x4.Invert(head.LocalToWorld, out var toHead);
        foreach (var worn in head.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            var pose = worn.Node.LocalToWorld * toHead;
            foreach (ref readonly var vertex in worn.Mesh.Vertices) top = Math.Max(top, Vector3.Transform(vertex.Position, pose).Y);
        }

        middle = new Vector3(0, top / 2, 0);
        above = Vector3.Distance(head.TransformPoint(middle), head.TransformPoint(middle * 2)) + clearance;
    }

    protected override void OnLateFrame() => Node.Position = head.TransformPoint(middle) + Vector3.UnitY * above;
}
