/*
 * Builds a card of named, still empty labels and animates it from a single clock. Points makes the
 * card, and Floating wraps it in InView and attaches the component that moves it.
 */
namespace Pelko;

/// <summary>A number that pops up in the scene, drifts upward, fades and removes itself.</summary>
sealed class FloatingText(SceneNode card, CanvasGroup group, float lifetime, float rise) : Component
{
    const float WorldUnit = 0.0075f, FadeFrom = 0.78f;

    static readonly Curve Size = new((0, 0), (0.12f, 1.3f), (0.24f, 1));

    /// <summary>
    /// Read at construction, so the card must be placed before Floating is called. The rise is
    /// added to this point afresh each frame and does not build up.
    /// </summary>
    readonly Vector3 start = card.LocalPosition;
    float time;

    /// <summary>The size of a bubble, in the bubble's place; a bonus's name goes above it.</summary>
    public static SceneObject Points(Tone tone, bool hasLabel)
    {
        var card = Card(AvatarFXPlayer.PointsText, TextStyles.Title(84, tone)).Placed(BubbleTemplate.Middle);
        if (hasLabel)
            card.Holding(Ui.Label(TextStyles.Title(40, Tone.Gold)).Named(AvatarFXPlayer.LabelText).Height(60).At(Anchor.Centre, y: 78));
        return Floating("Points", card, lifetime: 1.7f, rise: 0.08f);
    }

    protected override void OnLateFrame()
    {
        time += Time.Delta;
        float life = time / lifetime;
        // Uses seconds, not the share of life, so the pop settles at 0.24 s whatever the lifetime.
        // At full scale the 600-unit canvas is 4.5 world units wide.
        card.LocalScale = new Vector3(Size.Evaluate(time) * WorldUnit);
        card.LocalPosition = start + Vector3.UnitY * (rise * Ease.OutCubic.At(life));
        // Falls from 1 at 78% of life to 0 at the end, passing 0.5 at 89%. With a lifetime of 1.7
        // s the fade starts at about 1.33 s.
        group.Alpha = Maths.InverseLerp(1, FadeFrom, life);
        if (life >= 1) SceneObject.Destroy();
    }

    /// <summary>
    /// Scale 0 keeps the card unseen until the first late frame sizes it.
    /// </summary>
    static SceneObject Card(string textName, TextStyle style) =>
        Ui.WorldCanvas("Card", 600, 240, scale: 0).Holding(Ui.Label(style).Named(textName));

    static SceneObject Floating(string name, SceneObject card, float lifetime, float rise) => new SceneObject(name)
        .Holding(AvatarEffects.InView(card.With(out var group, new CanvasGroup())))
        .With(new FloatingText(card.Node, group, lifetime, rise));
}
