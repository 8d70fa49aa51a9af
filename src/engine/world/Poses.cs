namespace Tavrin.Engine;

/// <summary>Reads the matrices that place things in 3D.</summary>
public static class Poses
{
    extension(in Matrix4x4 pose)
    {
        public Vector3 AxisX => new(pose.M11, pose.M12, pose.M13);
        public Vector3 AxisY => new(pose.M21, pose.M22, pose.M23);
        public Vector3 AxisZ => new(pose.M31, pose.M32, pose.M33);
        public Vector3 AxisLengths => new(pose.AxisX.Length(), pose.AxisY.Length(), pose.AxisZ.Length());
    }

    extension(SceneNode node)
    {
        /// <summary>The node's place in the world, or in its <see cref="Showcase"/>, which is a world of its own.</summary>
        internal Matrix4x4 StagePose => node.SceneObject.Get<Showcase>() is not null ? Matrix4x4.Identity
            : node.Parent is { } parent ? node.LocalMatrix * parent.StagePose
            : node.LocalMatrix;
    }
}
