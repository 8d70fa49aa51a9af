namespace Pelko;

/// <summary>Headwear that the hair must make way for.</summary>
sealed class WornHat(HairRoom room) : Component
{
    public HairRoom Room => room;
}
