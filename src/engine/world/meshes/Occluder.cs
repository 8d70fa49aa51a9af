namespace Tavrin.Engine;

/// <summary>
/// A box, in its object's space, that the object's opaque meshes fill. A mesh that stands wholly behind it is not drawn, as the
/// legs behind a desk. The box need not reach the meshes' surface, but must not stick out of it anywhere.
/// </summary>
public sealed class Occluder(Vector3 centre, Vector3 half) : Visual
{
    public Vector3 Centre { get; } = centre;
    public Vector3 Half { get; } = half;

    protected internal override void Draw(WorldFrame frame, in Matrix4x4 pose) => frame.AddOccluder(this, pose);
}

/// <summary>
/// An occluder's box as one eye sees it, in the box's own space. It hides a convex body when a plane of the box's far side parts
/// the two, and the ray to every corner of the body passes through the box: the picture of the body then lies within the box's,
/// and every ray into the body meets the box first.
/// </summary>
readonly struct Occlusion
{
    readonly Matrix4x4 toBox;
    readonly Vector3 eye, least, most;

    Occlusion(in Matrix4x4 toBox, Vector3 eye, Vector3 least, Vector3 most) => (this.toBox, this.eye, this.least, this.most) = (toBox, eye, least, most);

    public static Occlusion? Of(Occluder occluder, in Matrix4x4 pose, Vector3 eye)
    {
        if (!Matrix4x4.Invert(pose, out var toBox)) return null;
        var (least, most) = (occluder.Centre - occluder.Half, occluder.Centre + occluder.Half);
        var local = Vector3.Transform(eye, toBox);
        // From inside the box, or from on its edge, nothing can be said.
        return Vector3.Clamp(local, least, most) == local ? null : new Occlusion(toBox, local, least, most);
    }

    public bool Hides(ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> local = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++) local[i] = Vector3.Transform(corners[i], toBox);
        if (!IsParted(local)) return false;
        foreach (var corner in local)
            if (!Meets(corner)) return false;
        return true;
    }

    /// <summary>Whether the body lies wholly beyond a face of the box that is turned away from the eye.</summary>
    bool IsParted(ReadOnlySpan<Vector3> body)
    {
        Vector3 bodyLeast = body[0], bodyMost = body[0];
        foreach (var point in body) (bodyLeast, bodyMost) = (Vector3.Min(bodyLeast, point), Vector3.Max(bodyMost, point));
        for (int axis = 0; axis < 3; axis++)
        {
            if (eye[axis] > least[axis] && bodyMost[axis] < least[axis]) return true;
            if (eye[axis] < most[axis] && bodyLeast[axis] > most[axis]) return true;
        }
        return false;
    }

    /// <summary>Whether the way from the eye to the point passes through the box.</summary>
    bool Meets(Vector3 point)
    {
        var way = point - eye;
        float from = 0, to = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            if (way[axis] == 0)
            {
                if (eye[axis] < least[axis] || eye[axis] > most[axis]) return false;
                continue;
            }
            float enter = (least[axis] - eye[axis]) / way[axis], leave = (most[axis] - eye[axis]) / way[axis];
            if (enter > leave) (enter, leave) = (leave, enter);
            (from, to) = (Math.Max(from, enter), Math.Min(to, leave));
            if (from > to) return false;
        }
        return true;
    }
}
