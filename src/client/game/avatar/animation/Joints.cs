namespace Pelko;

/// <summary>The names and rest places of the nodes that the clips move. A character faces +z, so its left is +x.</summary>
static class Joints
{
    /// <summary>Travels and tumbles about the middle of the body.</summary>
    public const string Core = "Core";

    /// <summary>Squashes and stretches from the soles up.</summary>
    public const string Stance = "Stance";

    public const string Hips = "Hips", Chest = "Chest", Neck = "Neck";
    public const string LeftHand = "LeftHand", RightHand = "RightHand", LeftGrip = "LeftGrip", RightGrip = "RightGrip";
    public const string LeftFoot = "LeftFoot", RightFoot = "RightFoot";

    public const float CoreHeight = 1, HipHeight = 0.5f, NeckAboveHips = 0.52f, HeadAboveNeck = 0.42f;
}
