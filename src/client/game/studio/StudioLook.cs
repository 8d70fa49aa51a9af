namespace Pelko;

/// <summary>The colours in which a mode dresses the studio.</summary>
/// <param name="Wall">The darkest of the set's colours; the floor and the tier are lighter shades toward <paramref name="Floor"/>.</param>
/// <param name="Neon">The arch, and the foot of the equaliser.</param>
/// <param name="Accent">The top of the equaliser, and the light on the crowd.</param>
sealed record StudioLook(Color Core, Color Middle, Color Outer, Color Wall, Color Floor, Tone Neon, Tone Accent)
{
    public static StudioLook Classic { get; } = new(0xFFC2C8, 0xA52CC8, 0x35189A, 0x2A1580, 0x8A55FF, Tone.Aqua, Tone.Pink);
    public static StudioLook Masters { get; } = new(0xD8FFF8, 0x149CE0, 0x12308F, 0x0F2068, 0x2F86F0, Tone.Lime, Tone.Aqua);
    public static StudioLook AllStars { get; } = new(0xFFF0B0, 0xF0562E, 0x7A1050, 0x4A0C46, 0xD8327E, Tone.Pink, Tone.Gold);

    public Color Deck => Color.Lerp(Wall, Floor, 0.5f);

    public SceneObject CreateFloor(float radius) => Backdrops.Floor(radius, Floor, Color.Lerp(Wall, Floor, 0.22f));
}
