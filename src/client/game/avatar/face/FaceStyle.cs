namespace Pelko;

/// <summary>The features that make one face unlike another, whatever its mood.</summary>
public sealed record FaceStyle(FaceStyle.EyeShape Eyes, FaceStyle.SmileShape Smile, FaceStyle.Marking Mark = FaceStyle.Marking.None)
{
    public enum EyeShape { Round, Sleepy, Winged, Beads }
    public enum SmileShape { Open, Closed, Smirk, Fang, Teeth, Lips }
    public enum Marking { None, Freckles, Moustache, BeautySpot, Plaster }

    public bool HasLashes { get; init; }
}
