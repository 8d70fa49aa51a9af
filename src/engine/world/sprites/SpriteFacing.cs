namespace Tavrin.Engine;

/// <summary>Which way a sprite in 3D is turned.</summary>
public enum SpriteFacing
{
    /// <summary>Upright in its node's xy plane, to be read from +z.</summary>
    Card,

    /// <summary>Level in its node's xz plane, with its top toward -z.</summary>
    Floor,

    /// <summary>Toward the camera.</summary>
    Billboard,

    /// <summary>Along its node's y axis, and turned about it toward the camera: a beam, a flame.</summary>
    Axis,

    /// <summary>Fixed to the view, in front of every mesh. Its local position and its size are in screen units.</summary>
    Screen,
}
