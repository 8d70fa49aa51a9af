/*
 * Builds the panel's scene and hands its parts to the fields that the rest of the class works on,
 * so a MissionComponent is usable only when made through OnStage or OnCard. Those two differ in
 * background and colours alone. The scene holds two views, one for a running mission and one for
 * when none is left, and Refresh shows one and hides the other. The rank badges set here are
 * starting values that RefreshRanks replaces.
 */
using Tavrin.Localization;
using static Tavrin.Engine.Ui;

namespace Pelko;

public sealed partial class MissionComponent
{
    public const float Height = 204;

    /// <summary>
    /// Leaves room for the rank columns: each is 166 wide and 14 from its edge, so it ends at 180,
    /// 6 short of the text.
    /// </summary>
    const float TextLeft = 186, TextRight = 186;

    static readonly IReadOnlyList<Sprite> rankUnlockedSprites = RankBadges.All;
    /// <summary>
    /// Starts at the second rank, so index 0 is the locked Apprentice badge and a rank is looked up
    /// at its number minus 1.
    /// </summary>
    static readonly IReadOnlyList<Sprite> rankLockedSprites = [.. RankBadges.All.Skip(1).Select(Padlocked)];

    Slider slider = null!;
    SceneObject NotAllMissionCompletedView = null!, AllMissionCompletedView = null!, currentRankSparkle = null!, newGoalRibbon = null!;
    Image currentRankIcon = null!, nextRankIcon = null!, maxRankIcon = null!, targetBar = null!;
    Label currentRankTMP = null!, nextRankTMP = null!, countText = null!;
    LocalizeText maxRankLocalizeText = null!, descLocalizeText = null!;
    Transition nextRankIconShakeTransition = null!, descScaleTransition = null!;
    Transition goalReachedScaleTransition = null!, goalReachedCheckIcon = null!;
    RectNode nextRankIconShakeRT = null!;

    /// <summary>The panel as a dark plate, to lie over a stage.</summary>
    public static SceneObject OnStage(out MissionComponent panel) => Template(out panel, Surfaces.Plate, Palette.White, Tone.Gold.Light);

    /// <summary>The panel as a row of a cream card.</summary>
    public static SceneObject OnCard(out MissionComponent panel) => Template(out panel, Surfaces.Inset, Palette.Well, Palette.Toffee);

    static SceneObject Template(out MissionComponent panel, Sprite ground, Color ink, Color accent)
    {
        // Shortens the rank-up delay and the fill time from the field defaults of 3 and 1 seconds.
        panel = new MissionComponent { rankUpPopupDelayAfterSliderComplete = 0.6f, sliderAnimationDuration = 0.9f };
        panel.OnSliderAnimationComplete += () => AudioController.Play(SoundIds.CounterIncrementation);
        var text = TextStyles.Heading.Sized(40).Coloured(ink) with { LineHeight = 1.08f };
        var caption = TextStyles.Caption.Sized(30).Coloured(accent);
        // The gauge takes 26 to 78 from the bottom, so the goal's lower inset of 86 keeps the text
        // 8 above it.
        return Image(ground).Named("Mission").Height(Height).With(panel).Holding(
            Box("Running",
                CurrentRank(panel, caption),
                Goal(panel, text).Inset(TextLeft, 14, TextRight, 86),
                Progress(panel).Inset(TextLeft, 0, TextRight, 0).Height(52).At(Anchor.Bottom, 0, 26),
                NextRank(panel, caption)).As(out panel.NotAllMissionCompletedView),
            Box("AllCompleted",
                Image(RankBadges.All[^1]).Size(176, 160).At(Anchor.Left, 10).As(out panel.maxRankIcon),
                Texts.Localized(text, "missionComponent.allCompleted", 1).Inset(200, 20, 40, 20)
                    .As(out panel.maxRankLocalizeText))
                .Inactive().As(out panel.AllMissionCompletedView),
            // On the panel's edge, clear of what stands above it, such as the XP bar of a game's result.
            Image(Surfaces.Tag(Tone.Pink)).Size(250, 40).CentredOn(Anchor.Top, 0, 2).Inactive().SpringingIn().As(out panel.newGoalRibbon)
                .Holding(Texts.Localized(TextStyles.Title(28), "missionComponent.newGoal").Inset(14, 0)));
    }

    static SceneObject CurrentRank(MissionComponent panel, TextStyle caption) => Box("CurrentRank",
        Image(RankBadges.All[0]).Size(168, 152).At(Anchor.Top, 0, -2).As(out panel.currentRankIcon),
        Image(Icons.Sparkle).Size(40).At(Anchor.Top, 40, -18).With(new Rotation { values = new Vector3(0, 0, 40) })
            .As(out panel.currentRankSparkle),
        RankName(caption).As(out panel.currentRankTMP)).Width(166).At(Anchor.Left, 14);

    static SceneObject NextRank(MissionComponent panel, TextStyle caption)
    {
        // The transition serves ShakeNextRank as a clock: its linear 0.6 seconds feed the Shake
        // curve, so the first peak, at 0.1, comes after 0.06 seconds.
        var icon = Image(rankLockedSprites[0]).Size(156, 142).At(Anchor.Top, 0, -8).As(out panel.nextRankIcon)
            .With(out panel.nextRankIconShakeTransition,
            new Transition(Appearance.Resting) { In = { Duration = 0.6f, Ease = Ease.Linear } });
        // ShakeNextRank moves only this node, so the rank name and the check mark stay still.
        panel.nextRankIconShakeRT = icon.RectNode;
        return Box("NextRank",
            icon,
            Image(Surfaces.Tag(Tone.Lime)).Size(58).CentredOn(Anchor.Top, 44, -116).Holding(Image(Icons.Check).Size(42))
                .With(out panel.goalReachedCheckIcon, new Transition(Appearance.Vanished) { StartsHidden = true }),
            RankName(caption).As(out panel.nextRankTMP)).Width(166).At(Anchor.Right, -14);
    }

    static SceneObject RankName(TextStyle caption) => Label(caption with { Tracking = 0 }).Height(40).At(Anchor.Bottom, 0, 14);

    /// <summary>
    /// Both texts share one box and take turns: SwapDescriptionForGoalReached sends the description
    /// out after its 1.2-second delay, and only then brings the other in.
    /// </summary>
    static SceneObject Goal(MissionComponent panel, TextStyle text) => Box("Goal",
        Texts.Localized(text, "", 4).As(out panel.descLocalizeText)
            .With(out panel.descScaleTransition, new Transition(Appearance.Vanished) { Out = { Delay = 1.2f } }),
        Texts.Localized(TextStyles.Title(58, Tone.Lime), "missionComponent.goalReached")
            .With(out panel.goalReachedScaleTransition, new Transition(Appearance.Vanished) { StartsHidden = true }));

    /// <summary>
    /// The slider drives the first bar; AnimateSlider fills targetBar directly, to mark where the
    /// progress will end.
    /// </summary>
    static SceneObject Progress(MissionComponent panel) => Panels.Gauge(Tone.Lime, out var bar, out panel.targetBar)
        .With(out panel.slider, new Slider(bar))
        .Holding(Label(TextStyles.Title(36)).As(out panel.countText));

    /// <summary>
    /// The lock is stamped after the badge so that it lies on top, at a fixed point that does not
    /// follow the badge's size.
    /// </summary>
    static Sprite Padlocked(Sprite badge) => Sprite.Painted(badge.Size.X, badge.Size.Y, pen =>
    {
        pen.Stamp(badge, badge.Size.X / 2, badge.Size.Y / 2);
        pen.Stamp(Icons.Lock, 170, 152, 0.72f);
    });
}
