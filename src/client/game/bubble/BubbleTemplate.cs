using static Pelko.Palette;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>A speech bubble whose tail points at its origin, turned to the camera whichever way its speaker faces.</summary>
static class BubbleTemplate
{
    const float Height = 84, Tail = 20, UnitsToWorld = 0.006f, EmoteTime = 2;

    // An answer stays until its points are shown; this only bounds it.
    const float AnswerTime = 20;
    const string TypingAnimation = "typing";

    static readonly TextStyle Words = new(42, Well) { LineHeight = 1.02f };

    static readonly Sprite Ground = Sprite.Shaped((pen, size) =>
    {
        float middle = size.X / 2;
        var tail = Shape.Polygon([new(middle - 17, size.Y - 4), new(middle + 19, size.Y - 4), new(middle - 3, size.Y + Tail)]);
        var bubble = Shape.Box(0, 0, size.X, size.Y, 34).Union(tail);
        pen.Shadow(bubble, drop: 7, blur: 5, strength: 0.4f);
        pen.Inked(bubble, Brush.Vertical(20, size.Y, White, 0xECE4FF), 5);
    }, bleed: 40);

    static readonly Sprite Right = Verdict(Tone.Lime, Icons.Check), Wrong = Verdict(Tone.Cherry, Icons.Cross);
    static readonly Sprite[] Dots = [.. Enumerable.Range(0, 4).Select(TypingDots)];

    static readonly DialogDisplay[] Displays =
    [
        new(DialogType.Text, 4),
        new(DialogType.Typing, AnswerTime) { Animation = TypingAnimation },
        new(DialogType.CorrectAnswer, AnswerTime)
            { BackgroundColor = 0xE9FFD6, TextColor = Tone.Lime.Lip, DefaultIcon = Right, Seal = Right },
        new(DialogType.WrongAnswer, AnswerTime)
            { BackgroundColor = 0xFFE8E6, TextColor = Tone.Cherry.Lip, DefaultIcon = Wrong, Seal = Wrong },
        new(DialogType.Emote, EmoteTime) { DefaultIcon = EmoteIcons.Clap, ApplySkinColor = true },
        new(DialogType.EmoteClap, EmoteTime) { DefaultIcon = EmoteIcons.Clap, ApplySkinColor = true },
        new(DialogType.EmoteHappy, EmoteTime) { DefaultIcon = EmoteIcons.Happy },
        new(DialogType.EmoteSad, EmoteTime) { DefaultIcon = EmoteIcons.Sad },
        new(DialogType.EmoteEmbarrassed, EmoteTime) { DefaultIcon = EmoteIcons.Embarrassed },
        new(DialogType.EmoteHeart, EmoteTime) { DefaultIcon = EmoteIcons.Heart },
    ];

    /// <summary>The middle of the bubble, from the dialog's object, as the camera sees it. A number that a player wins takes this place
    /// once the bubble has gone, where it covers no face and no desk.</summary>
    public static readonly Vector3 Middle = new(0, 0.1f + (Height / 2 + Tail) * UnitsToWorld, 0.75f);

    public static SceneObject Create(out PlayerDialog dialog)
    {
        dialog = new PlayerDialog { displays = Displays, dialogTransition = new Transition(Appearance.Vanished) };
        dialog.icon = new SpriteRenderer { Size = new Vector2(80), Order = SpriteOrder.Effects };
        dialog.iconAnimator = new SpriteAnimator { spriteRenderer = dialog.icon, Sprites = Dots };
        dialog.iconAnimator.AddAnimation(new() { Name = TypingAnimation, LastFrame = Dots.Length, FrameRate = 7, Loop = true });
        dialog.skinColor = new UserAvatarSkinColor { targetSpriteRenderer = dialog.icon, Enabled = false };

        var bubble = Image(Ground).Named("Bubble").Size(132, Height).CentredOn(Anchor.Centre, 0, Height / 2 + Tail)
            .As(out dialog.background).As(out dialog.dialogObject).With(dialog.dialogTransition).Holding(
                Label(Words).Inset(16, 3).As(out dialog.dialogText),
                Box("Icon").With(dialog.icon).With(dialog.iconAnimator),
                Image(Right).Size(50).CentredOn(Anchor.TopRight, -14, -2).As(out dialog.seal));
        dialog.dialogTransition.Out.OnComplete += () => bubble.SetActive(false);

        // It hangs in front of the head, so that no hat or hair can hide it.
        return new SceneObject("Dialog").With(new FaceCam()).With(dialog.skinColor).With(dialog)
            .Holding(WorldCanvas("Canvas", 0, 0, UnitsToWorld).Placed(0, 0.1f, 0.75f).Holding(bubble));
    }

    static Sprite Verdict(Tone tone, Sprite sign) => Icons.Draw(pen =>
    {
        pen.Inked(Shape.Oval(0, 0, 37), tone.Face(-37, 37), 7);
        pen.Stamp(sign, 0, 0, 0.56f);
    });

    static Sprite TypingDots(int lifted) => Icons.Draw(pen =>
    {
        for (int i = 0; i < 3; i++)
            pen.Fill(Shape.Oval((i - 1) * 36, i == lifted ? -9 : 3, 13), i == lifted ? Tone.Grape.Base : Tone.Paper.Lip);
    });
}
