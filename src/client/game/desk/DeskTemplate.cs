/*
 * Builds the scene object of one contestant's desk and hands back its two moving parts, the
 * PlayerDesk component and the buzzer's Animator. Create assembles shared static meshes, five
 * coloured fronts, a badge, a buzzer and a canvas of labels, and stores in the PlayerDesk those it
 * will drive. The fronts share one place, so only one should show at a time; all but the standard
 * one start inactive, which PlayerDesk relies on when it makes its first switch. Meshes and glass
 * sprites come from SceneryCache, keyed by tone and lighting, so that desks share them.
 */
using static Pelko.Palette;
using static Tavrin.Engine.Geometry;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>A desk with its screen and buzzer, standing on its origin and facing +z.</summary>
static class DeskTemplate
{
    /// <summary>
    /// ScreenScale turns canvas units into world units: 280 units span 1.48, so the 160 of height
    /// come to about 0.85. The canvas and the glass sprite both use it, which keeps the text
    /// aligned with the painted screen.
    /// </summary>
    const float ScreenWidth = 280, ScreenHeight = 160, ScreenScale = 1.48f / ScreenWidth, Detail = 0.85f;

    /// <summary>
    /// The fronts' bodies end at z = 0.4, so the screen's centre at 0.41 lies just clear of them.
    /// The badge adds 0.02 and the canvas 0.03, which keeps glass, badge and text in that order
    /// without sharing a plane.
    /// </summary>
    static readonly Vector3 ScreenCentre = V(0, 0.585f, 0.41f), BuzzerFoot = V(0.54f, 1.17f, 0.16f);
    static readonly TextStyle NameStyle = TextStyles.Title(46), ScoreStyle = TextStyles.Title(70, Tone.Gold);

    /// <summary>
    /// Box takes a centre and half sizes: the plinth at height 0.07 with half height 0.07 stands on
    /// the ground, and the top at 1.1 with 0.075 ends at 1.175. The buzzer's foot, at 1.17, is sunk
    /// slightly into that top so that no gap shows.
    /// </summary>
    static readonly Mesh Furniture = Mesh.Build(mesh =>
    {
        mesh.Box(V(0, 0.07f, 0), V(0.74f, 0.07f, 0.36f), 0.06f, Well, 1);
        mesh.Box(V(0, 0.25f, -0.8f), V(0.5f, 0.25f, 0.42f), 0.06f, Well, 1);
        mesh.Box(V(0, 1.1f, 0), V(0.92f, 0.075f, 0.47f), 0.075f, new Finish(Cream, 0.5f, 0.35f, Shade: 0.22f), 2);
        mesh.In(Matrix4x4.CreateTranslation(BuzzerFoot), () => mesh.Drum(0.235f, 0, 0.06f, 0.025f, Finish.Lacquer(Tone.Gold.Base), 18));
    }, Detail);

    /// <summary>
    /// Kept apart from the furniture so that the animator can squash it while the gold ring stays
    /// still. Its node sits at the buzzer's foot, so scaling the height to 0.35 presses it down
    /// toward the desk.
    /// </summary>
    static readonly Mesh Dome =
        Mesh.Build(mesh => mesh.Ball(V(0, 0.07f, 0), V(0.18f, 0.135f, 0.18f), Finish.Lacquer(Tone.Cherry.Base)), Detail);

    /// <summary>
    /// The track finds its node by the name "Dome", which must match the child made in Create. The
    /// dome flattens by 0.1 s, overshoots at 0.3 s and is back to full size at 0.45 s, where the
    /// state returns to "Up" without a jump.
    /// </summary>
    static readonly AnimatorController Pressing = new(
        new AnimatorState("Up"),
        new AnimatorState("Pressed", new AnimationClip("Press", 0.45f,
            new Track("Dome", NodeProperty.Scale, (0, V(1)), (0.1f, V(1.15f, 0.35f, 1.15f)), (0.3f, V(0.95f, 1.2f, 0.95f)), (0.45f, V(1)))),
            AnimatorTransition.AtEnd("Up")))
    {
        // Reachable from any state, so a press need not wait for the previous one to end; with no
        // fade, the squash starts at once.
        FromAnyState = [AnimatorTransition.On(StandardGameAvatar.PressTrigger, "Pressed", fade: 0)],
    };

    /// <summary>
    /// The name and timer labels fill the same rectangle, so PlayerDesk must blank one whenever it
    /// writes the other. The level label is captured twice, once for its text and once as the
    /// object to show or hide.
    /// </summary>
    public static SceneObject Create(out PlayerDesk desk, out Animator buzzer)
    {
        desk = new PlayerDesk { badgeSprites = RankBadges.All };
        // The plinth, whichever front is shown and the top fill this box, short of their rounded edges; it hides the player's legs.
        var root = new SceneObject("Desk").With(new MeshRenderer(Furniture)).With(new Occluder(V(0, 0.58f, 0), V(0.66f, 0.58f, 0.26f))).Holding(
            Lights.Shadow(1.4f, 0.75f).Placed(0, 0, 0.1f),
            new SceneObject("Standard").As(out desk.frontStandard).Holding(
                Front(Tone.Grape, isLit: false).As(out var otherFront),
                Front(Tone.Aqua, isLit: false).As(out var ownFront).Inactive()),
            Front(Tone.Gold, isLit: true).As(out desk.frontWriting).Inactive(),
            Front(Tone.Lime, isLit: true).As(out desk.frontCorrect).Inactive(),
            Front(Tone.Cherry, isLit: true).As(out desk.frontWrong).Inactive(),
            new SceneObject("Badge").Placed(ScreenCentre + V(0, -0.13f, 0.02f))
                .With(out desk.badgeSpriteRenderer, new SpriteRenderer { Size = new Vector2(0.62f, 0.5f) }),
            new SceneObject("Buzzer").Placed(BuzzerFoot).With(out buzzer, new Animator(Pressing))
                .Holding(new SceneObject("Dome").With(new MeshRenderer(Dome))),
            WorldCanvas("Screen", ScreenWidth, ScreenHeight, ScreenScale).Placed(ScreenCentre + V(0, 0, 0.03f)).Holding(
                Label(NameStyle).Inset(16, 14, 16, 84).As(out desk.pseudoText),
                Label(NameStyle).Inset(16, 14, 16, 84).As(out desk.timerText),
                Label(ScoreStyle).Inset(16, 62, 16, 8).As(out desk.scoreText),
                Label(NameStyle).Size(80, 60).At(Anchor.BottomLeft).As(out desk.levelText).As(out desk.levelObject),
                Image(Surfaces.Tag(Tone.Aqua)).Size(124, 48).CentredOn(Anchor.Bottom, 0, -20).As(out var ownTag).Inactive()
                    .Holding(Texts.Localized(TextStyles.Title(32), "game.you").Inset(8, 0, 8, 4))));
        (desk.ownTrim, desk.otherTrim) = ([ownFront, ownTag], [otherFront]);
        // The component joins the root last, once its labels and fronts are set, because its
        // OnEnable writes the score and switches to the standard front.
        return root.With(desk);
    }

    /// <summary>
    /// Makes one front: body, glass and a pool of light on the floor. Lit fronts get a glossier
    /// body, a stronger pool and a glow behind the desk as well.
    /// </summary>
    static SceneObject Front(Tone tone, bool isLit)
    {
        var body = SceneryCache.Get((nameof(Front), tone, isLit), () => Mesh.Build(mesh =>
            mesh.Box(V(0, 0.6f, 0), V(0.85f, 0.5f, 0.4f), 0.18f, new Finish(tone.Base, 0.5f, isLit ? 0.6f : 0.15f, Shade: 0.3f))));
        var glass = new SpriteRenderer(Glass(tone, isLit)) { Size = new Vector2(ScreenWidth, ScreenHeight) * ScreenScale };
        var front = new SceneObject("Front").With(new MeshRenderer(body)).Holding(
            new SceneObject("Glass").Placed(ScreenCentre).With(glass),
            Lights.Pool(1.1f, 0.5f, tone.Base.WithAlpha(isLit ? 0.8f : 0.45f)).Placed(0, 0, 0.6f));
        return isLit ? front.Holding(Lights.Glow(1.5f, tone.Base.WithAlpha(0.9f), 0.62f).Placed(0, 0.55f, -0.5f)) : front;
    }

    /// <summary>
    /// The name is part of the key because Front keeps its meshes in the same cache under the same
    /// tone and lighting.
    /// </summary>
    static Sprite Glass(Tone tone, bool isLit) =>
        SceneryCache.Get((nameof(Glass), tone, isLit),
            () => Sprite.Painted(ScreenWidth, ScreenHeight, pen => PaintGlass(pen, tone, isLit)));

    static void PaintGlass(Pen pen, Tone tone, bool isLit)
    {
        // The margin of 8 leaves room for the halo below: its line is 12 wide, so 6 of it fall
        // outside the outline, and the blur needs the rest.
        var glass = Shape.Box(8, 8, ScreenWidth - 16, ScreenHeight - 16, 26);
        pen.Line(glass, tone.Light.WithAlpha(0.9f), 12, blur: 2);
        // Painted over the halo's inner half. Unlit glass is the same dark gradient for every
        // tone, so only its outline and halo carry the colour.
        pen.Fill(glass, isLit ? Brush.Vertical(0, ScreenHeight, tone.Base, tone.Lip) : Brush.Vertical(0, ScreenHeight, 0x170B45, 0x2E1A78));
        pen.Line(glass, isLit ? White : tone.Light, 4);
        // The slanted shine starts at the sprite's corner, outside the glass; the clip trims it to
        // the rounded edge.
        pen.Clip(glass, () => pen.Fill(Shape.Svg("M0 0H120L60 160H0Z"), White.WithAlpha(0.08f)));
    }
}
