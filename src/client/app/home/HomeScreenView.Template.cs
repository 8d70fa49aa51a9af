/*
 * Builds the home scene and its interface in code. Scene puts the player's figure on the stage's
 * podium, while Template creates the view, lays out the widgets and ties their clicks to the
 * view's methods. The helpers below Template each build one part and hand back, through out
 * parameters, the pieces that others need. Template also fills the view's fields, so the view is
 * complete only when it returns.
 */
using Tavrin.Utilities;
using Tavrin.XP;
using static Tavrin.Engine.Ui;

namespace Pelko;

public sealed partial class HomeScreenView
{
    public const string SceneName = "Home";

    public static SceneObject Scene()
    {
        var stage = HomeStage.Create(out var podium);
        podium.Holding(PlayerFigure.Create());
        return stage;
    }

    public static SceneObject Template()
    {
        var view = new HomeScreenView();
        // Arguments are evaluated in order, so credits, portal, play and race are all set before
        // the tutorials below use them. The avatar button needs its lambda: view.avatarEditor is
        // assigned only after this box is built, and is read at the click.
        var widgets = Box("Widgets",
            Logo.Create().SpringingIn(0.1f),
            TopBar(out var credits).SlidingIn(0, 120),
            Buttons.Icon("Settings", Tone.Grape, Icons.Gear, view.ShowPopup<SettingsPopupView>)
                .At(Anchor.TopRight, -40, -196).SlidingIn(120, 0),
            SideButton("Avatar", Tone.Pink, Icons.Shirt, "home.avatar", () => view.avatarEditor.Show())
                .At(Anchor.TopLeft, 36, -1040).SlidingIn(-120, 0),
            SideButton("Awards", Tone.Grape, Icons.Trophy, "home.awards", view.ShowAchievements)
                .At(Anchor.TopRight, -36, -1040).SlidingIn(120, 0),
            SideButton("Modes", Tone.Mango, GameModeArt.Microphone, "home.modes", view.Play).At(Anchor.TopRight, -36, -850)
                .SlidingIn(120, 0),
            Box("PortalSlot", PortalButton(view).At(Anchor.TopLeft, 36, -850).As(out Button portal)),
            Box("MissionSlot").Size(1000, MissionComponent.Height).At(Anchor.Top, 0, -1230).SlidingIn(0, -80, 0.1f)
                .As(out view.missionSlot),
            PlayButtons(view, out var play, out var race));
        widgets.With(new NotchBehaviour { Target = widgets, PaddingTop = 60 });
        widgets.With(out var fade, new Transition(Appearance.Faded) { In = { Ease = Ease.OutQuad } });
        // These transitions are handed to the avatar editor. Only the direct children of the
        // widgets are asked for one, and OfType drops the nulls of those without, so a transition
        // deeper down, such as the portal button's, is not in the list.
        Transition[] leaving = [fade, .. widgets.Node.Children.Select(child => child.SceneObject.Get<Transition>()).OfType<Transition>()];
        // The tips receive CanCueTip as a lambda, so that it is evaluated when they ask and not
        // now, when no queue exists yet. PortalButton has already set view.qlvButtonDisplayer,
        // which the portal's tip is stored in.
        return ScreenFrame.Create(view, SceneName, widgets, AvatarEditor.Template(out view.avatarEditor, leaving),
            Tutorials.FirstRace(race, () => view.CanCueTip),
            Tutorials.FirstShow(play, credits, () => view.CanCueTip),
            Tutorials.Portal(portal).As(out view.qlvButtonDisplayer.qlvTutorialTrigger),
            Tutorials.RaceOfCarousel().As(out view.RaceGameModeTutorialTrigger));
    }

    /// <summary>
    /// The plate and the gauge overlap on the same row: the name sits at the top of the plate, the
    /// bar at the bottom of the gauge. The portrait follows them so as to lie over the plate's left
    /// end.
    /// </summary>
    static SceneObject TopBar(out SceneObject credits) => Box("TopBar",
        ProfilePlate().Size(500, 128).At(Anchor.Left, 110),
        XpGauge().Size(450, 128).At(Anchor.Left, 206),
        ProfilePortrait.Create(168).CentredOn(Anchor.Left, 106),
        CreditCounter().Size(290, 84).At(Anchor.Right, -42).As(out credits)).Height(216).At(Anchor.Top);

    static SceneObject XpGauge()
    {
        // The bar and the seal are built around this one gauge, which is then attached to the box
        // that holds both.
        var gauge = new XPGauge { SmoothTime = 0.25f, XpWonEventDelay = 0.6f, DelayBetweenUps = 0.3f };
        return Box("Xp",
            XpGaugeParts.Bar(gauge, 40).Width(316).At(Anchor.BottomLeft, 0, 18),
            XpGaugeParts.Seal(gauge, 132).At(Anchor.Right, 6)).With(gauge);
    }

    /// <summary>
    /// No view is passed in, so the click looks up Instance at that moment and does nothing if
    /// there is none.
    /// </summary>
    static SceneObject CreditCounter() => Image(Surfaces.Plate).Named("Credits").Holding(
            Image(Icons.Token).Size(108).CentredOn(Anchor.Left, 8, 2),
            Label(TextStyles.Title(54, Tone.Gold)).Inset(66, 0, 24, 4).As(out Label counter),
            Buttons.Icon("MoreCredits", Tone.Lime, Icons.Token, () => Instance?.ShowPopup<MoreTokenPopupView>(), side: 84)
                .CentredOn(Anchor.Right)
                .As(out SceneObject offer))
        .With(new BuzzersCounter(counter) { addTokens = true })
        .With(new DorvaneBehaviour(DorvaneBehaviourAction.Disable, offer));

    static SceneObject ProfilePlate() => Image(Surfaces.Plate).Named("Profile")
        .Holding(UserPseudoDisplayer.Create(TextStyles.Title(46), Anchor.Left).Size(324, 60).At(Anchor.TopLeft, 96, -4));

    static SceneObject SideButton(string name, Tone tone, Sprite icon, string captionKey, Action? onClick) =>
        Buttons.Icon(name, tone, icon, onClick, side: 136).Holding(
            Texts.Localized(TextStyles.Title(34), captionKey).Size(190, 48).CentredOn(Anchor.Bottom, 0, 2));

    static SceneObject PortalButton(HomeScreenView view)
    {
        // The same transition object is kept by the displayer and attached to the button below, so
        // the displayer works on the button's own transition. The button starts inactive, and
        // ShowQLVTutorials asks the displayer to show it.
        var displayer = view.qlvButtonDisplayer = new QlvButtonDisplayer { buttonTransition = new Transition(Appearance.SlidBy(-120, 0)) };
        return SideButton("Portal", Tone.Aqua, Icons.Star, "home.portal", displayer.GoToQlv)
            .With(displayer.buttonTransition).With(displayer).Inactive();
    }

    /// <summary>
    /// AddTo returns the buzzer with the highlight among its children, so the scale of 1.14
    /// enlarges both together.
    /// </summary>
    static SceneObject PlayButtons(HomeScreenView view, out Button play, out Button race) => Box("PlayButtons",
        Box("PlayBuzzer", BuzzerButtonAnimations.AddTo(PlayBuzzer(view).As(out play)).Scaled(1.14f))
            .Size(640, 456).CentredOn(Anchor.BottomLeft, 400, 246).SpringingIn(0.16f),
        RaceButton(view).As(out race).Size(262, 290).At(Anchor.BottomRight, -46, 70).SpringingIn(0.16f + Entrances.Stagger));

    static SceneObject PlayBuzzer(HomeScreenView view) =>
        Buttons.Buzzer("Play", view.PlayStandard, Texts.Localized(TextStyles.Title(102, ink: 0x7A0830), "home.play")).Shortcut(Key.Enter);

    static SceneObject RaceButton(HomeScreenView view) => Buttons.Toned("Race", Tone.Aqua, view.PlayeRace,
        Image(Icons.Flag).Size(142).Floating().CentredOn(Anchor.Top, 3, -98).Turned(0, 0, 8),
        Texts.Localized(TextStyles.Title(62), "home.race").Size(226, 80).Floating().CentredOn(Anchor.Bottom, 0, 54));
}
