/*
 * Blends a node's local pose from the one captured by BeginFade to a target built up by Rest and
 * Set. For each new pose Rest must come before the Sets, or a property that only an earlier clip
 * drove would keep that clip's last value.
 */
namespace Tavrin.Engine;

/// <summary>A node that an animator drives: its rest pose, the pose a fade leaves and the pose the clip asks for.</summary>
sealed class AnimatedNode(SceneNode node)
{
    readonly Pose rest = Pose.Of(node);
    Pose from = Pose.Of(node), target;
    /// <summary>
    /// Only ever gains flags: a property once driven is still written, and so returns to rest,
    /// while one never driven is left to other code.
    /// </summary>
    NodeProperty driven;

    public void BeginFade() => from = Pose.Of(node);

    public void Rest() => target = rest;

    public void Set(NodeProperty property, Vector3 value)
    {
        driven |= property;
        target = property switch
        {
            NodeProperty.Position => target with { Position = value },
            NodeProperty.Rotation => target with { Rotation = Maths.Euler(value) },
            _ => target with { Scale = value },
        };
    }

    public void Apply(float weight)
    {
        if ((driven & NodeProperty.Position) != 0) node.LocalPosition = Vector3.Lerp(from.Position, target.Position, weight);
        if ((driven & NodeProperty.Rotation) != 0) node.LocalRotation = Quaternion.Slerp(from.Rotation, target.Rotation, weight);
        if ((driven & NodeProperty.Scale) != 0) node.LocalScale = Vector3.Lerp(from.Scale, target.Scale, weight);
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(SceneNode node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);
    }
}
