using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>A head in a round frame. It is drawn once, and again only when its look or mood changes.</summary>
public sealed class AvatarPortrait : Component
{
    const float Rim = 0.09f, ArtSize = 200;

    static readonly AnimatorController Still = new(new AnimatorState("Still"));
    static readonly Dictionary<Tone, Sprite> grounds = [];

    static readonly Sprite Frame = Sprite.Painted(ArtSize, ArtSize, pen =>
    {
        var ring = Shape.Oval(ArtSize / 2, ArtSize / 2, ArtSize * (1 - Rim) / 2);
        pen.Line(ring, Palette.Ink, ArtSize * Rim);
        pen.Line(ring, Tone.Paper.Face(0, ArtSize), ArtSize * Rim * 0.5f);
    });

    Showcase showcase = null!;
    RestingFace face = null!;

    /// <summary>The character behind the picture, for a component that loads looks by itself.</summary>
    public Avatar Avatar { get; } = new();

    /// <param name="yaw">Degrees by which the head is turned to the viewer's right.</param>
    public static SceneObject Create(out AvatarPortrait portrait, float diameter, Tone ground, float yaw = 0)
    {
        portrait = new AvatarPortrait();
        float inner = diameter * (1 - Rim);
        var studio = new SceneObject("Studio").With(out portrait.showcase, new Showcase(inner, inner) { IsLive = false }).Holding(
            new Camera { FieldOfView = 10.5f }.Looking(V(0, 1.7f, 9), V(0, 1.5f, 0)),
            CharacterTemplate.Create(portrait.Avatar, Still, AvatarCatalogue.CloseUp).Turned(0, yaw, 0).As(out portrait.face));
        portrait.face.Blinks = false;
        portrait.Avatar.Builder.OnBuildComplete += portrait.showcase.Refresh;
        return Ui.Box("Portrait",
            Ui.Image(Ground(ground)).Size(inner).With(new Mask { CornerRadius = inner / 2 }).Holding(Ui.Image(portrait.showcase.Sprite)),
            Ui.Image(Frame).Size(diameter),
            studio).Size(diameter).With(portrait);
    }

    public void Show(string? avatarString) => Avatar.Builder.Load(avatarString);

    public void SetMood(FaceMood mood)
    {
        face.Mood = mood;
        showcase.Refresh();
    }

    static Sprite Ground(Tone tone) => grounds.GetValueOrDefault(tone) ?? (grounds[tone] = Sprite.Painted(ArtSize, ArtSize, pen =>
        pen.Fill(Shape.Oval(ArtSize / 2, ArtSize / 2, ArtSize / 2), Brush.Vertical(0, ArtSize, tone.Light, tone.Lip))));
}
