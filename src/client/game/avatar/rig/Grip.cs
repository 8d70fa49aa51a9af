namespace Pelko;

/// <summary>A control that clips slide from 0 to 1 along x to open a hand. Unlike the hand, it outlives a rebuild.</summary>
sealed class Grip : Component
{
    public bool IsOpen => Node.LocalPosition.X > 0.5f;
}
