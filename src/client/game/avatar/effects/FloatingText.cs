namespace Pelko;

/// <summary>A number that pops up in the scene, drifts upward, fades and removes itself.</summary>
sealed class FloatingText(SceneNode card, CanvasGroup group, float lifetime, float rise) : Component
{
    const float WorldUnit = 0.0075f, FadeFrom = 0.78f;

    static readonly Curve Size = new((0, 0), (0.12f, 1.3f), (0.24f, 1));

    readonly Vector3 start = card.LocalPosition;
    float time;

    public static SceneObject Points(Tone tone, bool hasLabel)
    {
        var card = Card(AvatarFXPlayer.PointsText, TextStyles.Title(150, tone)).Placed(0, 0.1f, 1);
        if (hasLabel)
            card.Holding(Ui.Label(TextStyles.Title(52, Tone.Gold)).Named(AvatarFXPlayer.LabelText).Height(80).At(Anchor.Centre, y: 116));
        return Floating("Points", card, lifetime: 1.7f, rise: 0.4f);
    }

    /// <summary>It stays at the height of the gloves, under the bubbles that hold the answers.</summary>
    public static SceneObject Damages() => Floating("Damages",
        Card("Text", TextStyles.Title(96, ink: Tone.Cherry.Lip)).Placed(0, -0.6f, 2.2f), lifetime: 0.8f, rise: 0.9f);

    protected override void OnLateFrame()
    {
        time += Time.Delta;
        float life = time / lifetime;
        card.LocalScale = new Vector3(Size.Evaluate(time) * WorldUnit);
        card.LocalPosition = start + Vector3.UnitY * (rise * Ease.OutCubic.At(life));
        group.Alpha = Maths.InverseLerp(1, FadeFrom, life);
        if (life >= 1) SceneObject.Destroy();
    }

    static SceneObject Card(string textName, TextStyle style) =>
        Ui.WorldCanvas("Card", 600, 240, scale: 0).Holding(Ui.Label(style).Named(textName));

    static SceneObject Floating(string name, SceneObject card, float lifetime, float rise) => new SceneObject(name)
        .Holding(AvatarEffects.InView(card.With(out var group, new CanvasGroup())))
        .With(new FloatingText(card.Node, group, lifetime, rise));
}
