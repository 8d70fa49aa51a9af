/*
 * Makes the large announcements and the connection panel from shared styles and sprites painted
 * once. Timed gives a banner its whole life: once activated, its Jingle fades it in, waits, fades
 * it out and deactivates it. Slamming adds only an entrance, so what it wraps stays until its
 * holder or its caller hides it.
 */
using static Pelko.Palette;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>What is shouted across the studio. The banners start inactive.</summary>
static class Banners
{
    static readonly TextStyle RoundTitle = TextStyles.Headline(124, Tone.Gold, arch: 2000);
    static readonly TextStyle VersusTitle = TextStyles.Headline(140, Tone.Gold, 1600, 4);
    static readonly TextStyle KnockOutTitle = TextStyles.Headline(190, Tone.Gold, 1400, 5);
    static readonly Sprite Rays = Sprite.Painted(400, 400, pen => pen.Rays(200, 200, 200, 16, White.WithAlpha(0.55f)));
    static readonly Sprite PinkBurst = Burst(Tone.Pink, 10), CherryBurst = Burst(Tone.Cherry, 14);

    static readonly Sprite Spinner = Icons.Draw(pen =>
    {
        // Eight dots, 45 degrees apart, grow from a radius of 5 to 10.6 and from 0.2 to 0.97 in
        // opacity, which makes a fading tail once the sprite turns.
        for (int i = 0; i < 8; i++)
            pen.Move(0, 0, () => pen.Fill(Shape.Oval(0, -36, 5 + i * 0.8f), Tone.Gold.Light.WithAlpha(0.2f + i * 0.11f)), turn: i * 45);
    });

    /// <summary>
    /// The number goes into the localization keys, so a round needs its own title and subtitle
    /// texts.
    /// </summary>
    public static SceneObject Round(int number, Tone tone) => Timed($"Round{number}", stay: 2.6f,
        Solid(Night.WithAlpha(0.62f)),
        Turning(Image(Rays).Size(1500).Tinted(tone.Light), 14),
        Image(Surfaces.Ribbon(tone)).SpringingIn()
            .Holding(Texts.Localized(RoundTitle, $"game.jingle.round{number}.title").Size(780, 170).CentredOn(Anchor.Centre, 0, 58)),
        Texts.Localized(TextStyles.Title(72), $"game.jingle.round{number}.subtitle").Size(940, 110).CentredOn(Anchor.Centre, 0, -170)
            .SlidingIn(0, -60, delay: 0.25f));

    /// <summary>
    /// Has no timer: the caller activates it and must deactivate it, and the slam plays at each
    /// activation.
    /// </summary>
    public static SceneObject Shout(string key, Tone tone) =>
        Slamming(Texts.Localized(TextStyles.Headline(170, tone, 1800, 3), key).Size(980, 230).CentredOn(Anchor.Top, 0, -440)).Inactive();

    public static SceneObject KnockOut() => Timed("KnockOut", stay: 2.2f,
        Slamming(Box("Burst",
            Image(CherryBurst).Size(400).Stretched(),
            Texts.Localized(KnockOutTitle, "game.duel.ko").Size(560, 250)).Size(600, 400).Scaled(0.82f).CentredOn(Anchor.Top, 0, -390)));

    /// <summary>
    /// Neither inactive nor timed by itself; the duel's intro holds it, slams it in and takes it
    /// away.
    /// </summary>
    public static SceneObject Versus() => Image(PinkBurst).Holding(Texts.Localized(VersusTitle, "game.duel.versus").Inset(20, 40, 20, 60));

    /// <summary>
    /// At 300 degrees a second the spinner makes a full turn in 1.2 s.
    /// </summary>
    public static SceneObject Connecting() => Image(Surfaces.Plate).Named("Loader").Size(560, 250).SpringingIn().Holding(
        Turning(Image(Spinner).Size(110).CentredOn(Anchor.Centre, 0, 42), -300),
        Texts.Localized(TextStyles.BodyOnDark, "game.connecting").Size(500, 70).At(Anchor.Bottom, 0, 24));

    /// <summary>Fades its content in when it is activated, and out again after some seconds.</summary>
    public static SceneObject Timed(string name, float stay, params SceneObject[] content)
    {
        // Jingle plays this transition both ways, so it is not set to play on enable. The stay
        // counts from the start of the fade-in and the fade-out comes on top: a round's 2.6 s end
        // with the banner gone after 2.9 s.
        var fade = new Transition(Appearance.Faded) { In = { Duration = 0.15f, Ease = Ease.OutQuad }, Out = { Duration = 0.3f } };
        return Box(name, content).With(fade).With(new Jingle(fade, stay)).Inactive();
    }

    /// <summary>Drops onto the screen from in front of it.</summary>
    public static SceneObject Slamming(SceneObject banner, float delay = 0) =>
        banner.With(new Transition(new Appearance(Alpha: 0, Scale: 2.4f))
        { PlaysOnEnable = true, In = { Delay = delay, Duration = 0.3f } });

    static SceneObject Turning(SceneObject image, float degreesPerSecond) =>
        image.With(new Rotation { values = new Vector3(0, 0, degreesPerSecond) });

    /// <summary>
    /// Scales the image's node, so the square burst of 400 comes out 640 by 380; the text beside it
    /// in the box keeps its proportions.
    /// </summary>
    static SceneObject Stretched(this SceneObject burst)
    {
        burst.Node.LocalScale = new Vector3(1.6f, 0.95f, 1);
        return burst;
    }

    /// <summary>
    /// The points reach 148 from the centre at 160, which leaves 12 at the sprite's edge for the
    /// ink outline.
    /// </summary>
    static Sprite Burst(Tone tone, int points) =>
        Sprite.Painted(320, 320, pen => pen.Inked(Shape.Star(160, 160, 148, 112, points), tone.Solid(10, 310), 9, 3));
}
