namespace Pelko;

/// <summary>One face in all its moods. Each drawing is painted only once it is shown.</summary>
public sealed class FaceSet
{
    const float Side = 384;

    static readonly Rect OnSkull = new(-0.6f, -0.6f, 1.2f, 1.2f);

    readonly Sprite[] drawings;

    public FaceSet(FaceStyle style, Color iris)
    {
        drawings = Array.ConvertAll(Enum.GetValues<FaceMood>(), mood =>
            Sprite.Painted(Side, Side, pen => pen.Move(0, 0, new FacePainter(pen, style, iris, mood).Paint, Side / FacePainter.Side)));
        Materials = Array.ConvertAll(Enum.GetValues<AvatarExpressionType>(), type => new AvatarExpressionMaterial(
            type, new Material($"Face {type}") { IsSkin = true, Texture = this[(FaceMood)type], TextureArea = OnSkull }));
    }

    /// <summary>In the order of the expressions.</summary>
    public IReadOnlyList<AvatarExpressionMaterial> Materials { get; }

    public Sprite this[FaceMood mood] => drawings[(int)mood];
}
