/*
 * Builds the object tree of the congratulations popup for a victory or a defeat and stores the
 * parts that the other half of the class animates. Most pieces start inactive or hidden, since
 * that half brings them in step by step. Two callbacks are wired here and drive that sequence: a
 * coin that reaches the counter, and the end of the XP bar's animation. The order of construction
 * matters, because some builders read fields that earlier ones have filled.
 */
using Tavrin.Localization;
using Tavrin.Navigation;
using static Tavrin.Engine.Ui;

namespace Pelko;

public sealed partial class CongratsPopupView
{
    const float CardWidth = 940, CardHeight = 848, ButtonHeight = 160, XpRowHeight = 160, RowGap = 16, CoinSide = 112;
    /// <summary>
    /// The rows take 160 + 16 plus the height of the mission. The credits get 940 - 2 x 66 = 808,
    /// which is also the limit for the line about the mission's part.
    /// </summary>
    const float RowsHeight = XpRowHeight + RowGap + MissionComponent.Height, CardInset = 66, CreditsWidth = CardWidth - 2 * CardInset;

    /// <summary>
    /// The fields down to multiplyXpButtonsHandler are filled while Template runs, so the view is
    /// usable only when it comes from one of the two templates.
    /// </summary>
    Label titleText = null!, descriptionText = null!, buzzerCounterText = null!, firstButtonText = null!, secondButtonText = null!;
    SceneObject descriptionGO = null!, creditsGO = null!, buzzerCounterGO = null!, xpWonGO = null!, homeButtonLabel = null!;
    SceneObject nbTokenGO = null!, nbMastersGO = null!, nbAllStarsGO = null!;
    Transition tokenTransitionMoveTarget = null!, masterTransitionMoveTarget = null!, allStarTransitionMoveTarget = null!;
    LocalizeText nbTokenText = null!, nbTokenAmount = null!, nbMasterText = null!, nbMasterAmount = null!;
    LocalizeText nbAllStarText = null!, nbAllStarAmount = null!, xpWonLocalizeText = null!;
    Transition mainBannerTransition = null!, xpBarTransition = null!, missionTransition = null!;
    Transition firstButtonTransition = null!, secondButtonTransition = null!, homeButtonTransition = null!;
    Image buzzerCounterIcon = null!;
    Label missionPartText = null!;
    /// <summary>
    /// Only one of these is assigned, according to the result, so callers have to allow for null.
    /// </summary>
    TutorialTrigger? tutorialTrigger_showCongrats, tutorialTrigger_firstDefeatRace;
    XpBar xpBar = null!;
    MissionComponent mission = null!;
    MultiplyXpButtonsHandler multiplyXpButtonsHandler = null!;

    public static SceneObject WinTemplate() => Template(isVictory: true);

    public static SceneObject LoseTemplate() => Template(isVictory: false);

    static SceneObject Template(bool isVictory)
    {
        // These values replace the longer defaults of the fields, 4 seconds and 1 second.
        var view = new CongratsPopupView { delayAnimReward = 0.9f, levelUpEventDelay = 0.25f };
        // Built before the card although it is placed beside it: Credit reads the counter's icon
        // as the target of its flying coin.
        var counter = Counter(view);
        return Canvas(nameof(CongratsPopupView)).With(new BackButtonHandler()).With(view).With(Tutorials.GameFinishedEvent()).Holding(
            ResultStage.Create(isVictory),
            counter.At(Anchor.TopRight, -30, -36),
            Card(view).Size(CardWidth, CardHeight).At(Anchor.Bottom, 0, 232).SlidingIn(0, -240),
            Banner(view, isVictory).CentredOn(Anchor.Bottom, 0, 1060),
            BottomRow(ButtonRow(view)),
            BottomRow(MultiplyXpButtonsHandler.Template(out view.multiplyXpButtonsHandler)),
            Tutorial(view, isVictory, view.firstButtonTransition.Get<Button>()!));
    }

    static SceneObject Tutorial(CongratsPopupView view, bool isVictory, Button firstButton) => isVictory
        ? Tutorials.RaceWon(firstButton).As<TutorialTrigger>(out view.tutorialTrigger_showCongrats)
        : Tutorials.FirstRaceLost(firstButton).As<TutorialTrigger>(out view.tutorialTrigger_firstDefeatRace);

    // The banner lands a little too large, and steps back when the XP takes over.
    static SceneObject Banner(CongratsPopupView view, bool isVictory) => Celebration
        .Ribbon(isVictory ? Tone.Pink : Tone.Aqua, Label(Celebration.Headline(isVictory ? Tone.Gold : Tone.Paper)).As(out view.titleText))
        .Scaled(isVictory ? 1.05f : 1)
        .With(out view.mainBannerTransition, new Transition(new Appearance(Alpha: 0, Scale: 1.8f))
        {
            StartsHidden = true,
            Gone = new Appearance(Scale: 1 / 1.05f),
            In = { Delay = 0.15f, Duration = 0.35f },
        });

    /// <summary>
    /// Stays inactive until a credit is added. The icon's transition enters from 1.5 times its
    /// size, and a landing coin replays it as a pulse.
    /// </summary>
    static SceneObject Counter(CongratsPopupView view) => Image(Surfaces.Plate).Named("Counter").Size(200, 84).Inactive().SlidingIn(0, 120)
        .As(out view.buzzerCounterGO).Holding(
            Label(TextStyles.Title(52, Tone.Gold)).Inset(66, 4, 20, 4).As(out view.buzzerCounterText),
            Image(Icons.Token).Size(104).CentredOn(Anchor.Left, 14).As(out view.buzzerCounterIcon)
                .With(new Transition(new Appearance(Scale: 1.5f))));

    /// <summary>
    /// The text column ends RowsHeight + 66 above the bottom of the card, so descriptions and
    /// credits stay clear of the XP and mission rows. The credits and the mission line start
    /// inactive and are switched on only when they have something to say.
    /// </summary>
    static SceneObject Card(CongratsPopupView view) => Box("Card",
        Panels.Marquee(),
        Column(6,
            Label(TextStyles.Heading.Sized(46) with { LineHeight = 1.15f }).As(out view.descriptionText).As(out view.descriptionGO),
            Row(0,
                Credit(view, Icons.Token, Tone.Gold, "reward.tokens", out view.tokenTransitionMoveTarget, out view.nbTokenText,
                    out view.nbTokenAmount)
                    .As(out view.nbTokenGO),
                Credit(view, Icons.MasterToken, Tone.Aqua, "reward.masters", out view.masterTransitionMoveTarget, out view.nbMasterText,
                    out view.nbMasterAmount).As(out view.nbMastersGO),
                Credit(view, Icons.AllStarToken, Tone.Pink, "reward.allStars", out view.allStarTransitionMoveTarget, out view.nbAllStarText,
                    out view.nbAllStarAmount).As(out view.nbAllStarsGO)).Height(178).Inactive().As(out view.creditsGO),
            Label(TextStyles.Caption.Coloured(Tone.Aqua.Lip)).Height(36).Inactive().As(out view.missionPartText))
            .Inset(CardInset, 128, CardInset, RowsHeight + CardInset),
        Box("Rows", XpRow(view), MissionRow(view)).Inset(62, 0).Height(RowsHeight).At(Anchor.Bottom, 0, 62));

    /// <summary>
    /// The two sides are not mirrored in height: -1 gives a place of (-144, 60) and a turn of -50,
    /// while 1 gives (144, -24) and 50.
    /// </summary>
    static SceneObject Twinkle(int side, Tone tone) => Image(Icons.Sparkle).Size(46).Tinted(tone.Base)
        .At(Anchor.Centre, side * 144, 18 - side * 42).With(new Rotation { values = new Vector3(0, 0, side * 50) });

    static SceneObject Credit(
        CongratsPopupView view, Sprite coin, Tone tone, string nameKey, out Transition flight, out LocalizeText name,
            out LocalizeText amount)
    {
        // The coin is at rest from the start, and only its way out is used: it flies to the
        // counter's icon and shrinks to 0.8.
        flight = new Transition(Appearance.Resting)
        {
            OutTarget = view.buzzerCounterIcon.RectNode,
            Gone = new Appearance(Scale: 0.8f),
            Out = { Duration = 0.5f, Ease = Ease.InBack },
        };
        // A second, still coin of the same size lies underneath, so the credit keeps its picture
        // when this one flies off.
        var flyingCoin = Image(coin).Size(CoinSide).With(flight);
        // Runs when the coin lands. The last call matters most: the view counts landings and goes
        // on to the XP only when all the coins have reported.
        flight.Out.OnComplete += () =>
        {
            flyingCoin.SetActive(false);
            view.buzzerCounterIcon.Get<Transition>()!.PlayIn();
            AudioController.Play(SoundIds.CounterIncrementation);
            view.HandleRewardAnimDone();
        };
        return Box("Credit",
            Image(EffectSprites.Glow).Size(250).Tinted(tone.Light).At(Anchor.Centre, 0, 18),
            Twinkle(-1, tone),
            Twinkle(1, tone),
            Box("Coin", Image(coin).Size(CoinSide), flyingCoin).Size(CoinSide).At(Anchor.Top, -62, -14),
            Texts.Localized(TextStyles.Headline(92, tone), "reward.amount", 1).Size(128, 120).At(Anchor.Top, 60, -6).As(out amount),
            Texts.Localized(TextStyles.Caption, nameKey, 1, nameKey + ".plural").UpperCased().Height(38).At(Anchor.Bottom, 0, 8)
                .As(out name))
            .Inactive().SpringingIn(0.35f);
    }

    // Alone at first, the row stands in the middle; its way out makes room for the mission below it.
    static SceneObject XpRow(CongratsPopupView view)
    {
        // The bar must not start by itself, since the view calls RunXpAnim when the credits are
        // done. Its end is reported to HandleLevelUpAnimDone, without which the sequence would
        // wait.
        var bar = view.xpBar = new XpBar { autoRunXpAnim = false, SmoothTime = 0.22f, XpWonEventDelay = 0.15f, DelayBetweenUps = 0.3f };
        bar.OnXpAnimationFinished += view.HandleLevelUpAnimDone;
        // The way out shifts the row by half the free height. If the mission were 200 high, that
        // would be (376 - 160) / 2 = 108, from the middle of the rows to their top.
        view.xpBarTransition = new Transition(new Appearance(Scale: 0.9f))
        {
            StartsHidden = true,
            Gone = new Appearance(Offset: new Vector2(0, (RowsHeight - XpRowHeight) / 2)),
            Out = { Ease = Ease.OutCubic },
        };
        // The amount won is inactive until CountXpWon brings it in, and it has a transition of its
        // own so that it can appear again for the bonus.
        return Image(Surfaces.Inset).Named("Xp").Height(XpRowHeight).With(bar).With(view.xpBarTransition).Holding(
            XpGaugeParts.Seal(bar, 132).CentredOn(Anchor.Left, 86),
            Texts.Localized(TextStyles.Heading.Sized(40), "congrats.experience").Inset(168, 16, 300, 88).Aligned(Anchor.Left),
            Texts.Localized(TextStyles.Heading.Sized(44).Coloured(Tone.Aqua.Lip), "reward.xp", 1).Size(250, 58)
                .At(Anchor.TopRight, -34, -14)
                .Aligned(Anchor.Right).As(out view.xpWonLocalizeText).As(out view.xpWonGO).Inactive()
                .With(new Transition(new Appearance(0, 1.6f))),
            XpGaugeParts.Bar(bar, 50).Inset(168, 0, 34, 0).Height(50).At(Anchor.Bottom, 0, 26));
    }

    /// <summary>
    /// Its entrance waits 0.08 seconds, so the XP row has begun to move away when the mission
    /// appears.
    /// </summary>
    static SceneObject MissionRow(CongratsPopupView view) => MissionComponent.OnCard(out view.mission).At(Anchor.Bottom).Inactive()
        .With(out view.missionTransition, new Transition(new Appearance(Alpha: 0, Scale: 0.8f)) { In = { Delay = 0.08f } });

    /// <summary>
    /// The buttons and the multiplier offer share this place, so they are meant to be shown one
    /// after the other.
    /// </summary>
    static SceneObject BottomRow(SceneObject row) => row.Size(CardWidth, ButtonHeight).At(Anchor.Bottom, 0, 44);

    /// <summary>
    /// The number passed to Entering is the place in the entrance from left to right, so the main
    /// button on the right arrives last.
    /// </summary>
    static SceneObject ButtonRow(CongratsPopupView view) => Row(26,
        Entering(0, out view.homeButtonTransition, Buttons.Secondary("Home", view.ClickHome,
            Image(Icons.Home).Size(80), Buttons.Text("congrats.cta.home").As(out view.homeButtonLabel))).Flexible(0.62f),
        Entering(1, out view.secondButtonTransition, Buttons.Toned("SecondButton", Tone.Aqua, view.ClickSecondButton,
            Label(TextStyles.Title(52)).As(out view.secondButtonText))).Flexible(0.82f),
        Entering(2, out view.firstButtonTransition, Buttons.Primary("FirstButton", view.ClickFirstButton,
            Label(TextStyles.Title(72)).As(out view.firstButtonText))).Flexible());

    /// <summary>
    /// The delay is fixed here, not when the buttons appear: without a second button the first
    /// still waits two steps. The slide starts 180 below the row.
    /// </summary>
    static SceneObject Entering(int order, out Transition transition, SceneObject button) => button.Height(ButtonHeight).Inactive()
        .With(out transition, new Transition(Appearance.SlidBy(0, -180)) { In = { Delay = order * Entrances.Stagger } });

    /// <summary>
    /// Home gives way to the extra button: it keeps only its icon, and its share of the width falls
    /// from 0.62 to 0.36.
    /// </summary>
    void BringInSecondButton()
    {
        BringIn(secondButtonTransition);
        homeButtonLabel.SetActive(false);
        homeButtonTransition.Get<LayoutElement>()!.Flexible = 0.36f;
    }
}
