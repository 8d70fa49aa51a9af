/*
 * Builds the node trees for a mode's card in two shapes, a wide one that GameModePopupView stacks
 * and a tall one for a carousel cell, plus the heading of both popups. Wide and Tall create a
 * GameModeItem, attach it to the card's root and call the small builders, which store the nodes
 * they make in the item's fields through out arguments. The Classic texts and locked pictures
 * given here only hold the place until GameModeItem.RefreshUI writes the real ones. A new shape
 * must therefore fill the fields that RefreshUI uses without a null check.
 */
using Tavrin.Localization;
using Tavrin.Navigation;
using Tavrin.Utilities;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The two shapes of a mode's card, and the heading that both popups share.</summary>
static class GameModeCards
{
    static readonly TextStyle Small = TextStyles.Body.Sized(35) with { LineHeight = 1.22f };

    /// <summary>It darkens the screen further, since the cards leave wide gaps.</summary>
    public static SceneObject Heading(PopupView view) => Box("Heading",
        Solid(Palette.Night.WithAlpha(0.85f)),
        Texts.Localized(TextStyles.Headline(84, Tone.Gold, arch: 2400), "gameModePopup.title").UpperCased()
            .Size(780, 130).At(Anchor.Top, 0, -130),
        Buttons.Close(view.Close).At(Anchor.TopRight, -40, -40)).FadingIn();

    public static SceneObject Wide(GameModeName mode, out GameModeItem card)
    {
        // The mode is fixed here because GameModePopupView later calls RefreshUI without one.
        var item = card = new GameModeItem { gameModeName = mode };
        var play = PlayButton(item, mode.ToString()).As<Button>(out item.playButton);
        // Three wide cards are on screen together, so Masters and AllStars give up the key and
        // only Classic keeps whatever shortcut Buttons.Primary assigns.
        if (mode != GameModeName.Classic) play.Shortcut(Key.None);
        // The play button and the opening time share the Action box, where ShowAvailability shows
        // the one that applies. Locked takes the same 340 by 200 corner as Action; they don't
        // collide because RefreshUI activates one of viewUnlocked and viewLocked and hides the
        // other.
        return Image(GameModeArt.Card).Named($"{mode}Card").Blocking().Size(980, 450).With(item).With(LockedAnswer(item)).Holding(
            Triangle(item).At(Anchor.TopLeft, 84, -170),
            Header(item).Height(176).At(Anchor.Top).Holding(
                Emblem(item, 200).CentredOn(Anchor.Left, 128, 22),
                Name(item, 76, Anchor.Left).Inset(256, 0, 250, 0).Height(100).At(Anchor.Top, 0, -8),
                Stars(item, 54).Width(180).At(Anchor.BottomLeft, 250, 16),
                Buzzer(item, 224).At(Anchor.Right, -24, 6)),
            Tooltip(item, Small).Inset(44, 206, 400, 110).Aligned(Anchor.Left),
            Credits(item).Size(200, 72).At(Anchor.BottomLeft, 40, 32),
            Box("Unlocked",
                TimeLine(item, 34).Size(320, 72).At(Anchor.BottomLeft, 266, 32).Aligned(Anchor.Left),
                Box("Action", play.Height(164), OpeningTime(item, Small)).Size(340, 200).At(Anchor.BottomRight, -38, 38))
                    .As(out item.viewUnlocked),
            Locked(item, Small).Size(340, 200).At(Anchor.BottomRight, -38, 38));
    }

    public static SceneObject Tall(out GameModeItem card)
    {
        // No mode is set here: a carousel cell supplies it through RefreshUI(mode), and can supply
        // another when it is reused.
        var item = card = new GameModeItem();
        // The play button goes to playButtonV2 and stands outside viewUnlocked, so a locked or
        // closed mode leaves it in view but not interactable. playButton stays null, which
        // ShowAvailability allows for.
        return Image(GameModeArt.Card).Named("Card").Blocking().Size(740, 1160).With(item).With(LockedAnswer(item)).Holding(
            Triangle(item).At(Anchor.Top, 0, -554),
            Header(item).Height(560).At(Anchor.Top).Holding(
                Image(EffectSprites.Glow).Size(520).Tinted(Palette.White.WithAlpha(0.6f)).CentredOn(Anchor.Top, 0, -190),
                Emblem(item, 310).CentredOn(Anchor.Top, 0, -186),
                Name(item, 100, Anchor.Centre).Size(660, 130).At(Anchor.Bottom, 0, 92),
                Stars(item, 72).Width(240).At(Anchor.Bottom, 0, 20)),
            Tooltip(item, TextStyles.Body.Sized(40)).Size(640, 130).At(Anchor.Top, 0, -602),
            Row(24, Buzzer(item, 140), Credits(item).Size(220, 80)).Height(100).At(Anchor.Bottom, 0, 318),
            Column(0, TimeLine(item, 42).Height(54), OpeningTime(item, Small.Sized(30)).Height(40)).Size(660, 94).At(Anchor.Bottom, 0, 210)
                .As(out item.viewUnlocked),
            Locked(item, Small).Size(600, 72).At(Anchor.Bottom, 0, 220),
            PlayButton(item, "Mode").As<Button>(out item.playButtonV2).Size(600, 150).At(Anchor.Bottom, 0, 40)
                .With(new EnhancedButtonState { UpdateIcon = false, DisabledTextColor = Tone.Slate.Light }));
    }

    static SceneObject Header(GameModeItem item) => Image(GameModeLook.Locked.Header).As(out item.headerTiledBg);

    static SceneObject Triangle(GameModeItem item) => Image(GameModeArt.Triangle).As(out item.headerTriangleBg);

    static SceneObject Emblem(GameModeItem item, float side)
    {
        // Each turn lasts 0.6, shorter than both delays of the invoker below (1.2 and 1.6), so a
        // turn can finish before the opposite one starts. Keep that margin when changing either.
        var wobble = new Transition(new Appearance(Turn: -12)) { In = { Duration = 0.6f }, Out = { Duration = 0.6f, Ease = Ease.OutBack } };
        return Image(Icons.Lock).Size(side).Turned(0, 0, 6).As(out item.modeIcon)
            .With(wobble).With(new RepeatingInvoker { eventsWithDelay = [new(wobble.PlayOut, 1.2f), new(wobble.PlayIn, 1.6f)] });
    }

    /// <summary>
    /// The height follows from the width at 1.4 to 1: 224 gives 160 on the wide card, 140 gives 100
    /// on the tall one.
    /// </summary>
    static SceneObject Buzzer(GameModeItem item, float width) =>
        Image(GameModeArt.BuzzerOff).Size(width, width / 1.4f).As(out item.buzzerImage);

    static SceneObject Name(GameModeItem item, float size, Vector2 alignment)
    {
        var name = Texts.Localized(TextStyles.Title(size), "gameModePopup.gameModeName.Classic").UpperCased().Aligned(alignment)
            .As(out item.gameModeNameLocalizeText).As(out Label source);
        // The shadow is a second label, lowered by a tenth of the text size, so 7.6 for size 76.
        // ShowLook changes the key of the real name only, and the TMPCopier links the two labels
        // so that the shadow keeps up.
        var shadow = Label(source.Style).Tinted(Palette.Ink.WithAlpha(0.22f)).At(Anchor.Centre, 0, -size * 0.1f).As(out Label copy);
        return Box("Name", shadow.With(new TMPCopier(source, copy)), name);
    }

    /// <summary>
    /// The row has three stars whatever the mode; ShowLook decides how many of them, counted from
    /// star1, are lit.
    /// </summary>
    static SceneObject Stars(GameModeItem item, float side) => Row(6,
        Image(Icons.Star).Size(side).As(out item.star1),
        Image(Icons.Star).Size(side).As(out item.star2),
        Image(Icons.Star).Size(side).As(out item.star3)).Height(side);

    static SceneObject Tooltip(GameModeItem item, TextStyle style) =>
        Texts.Localized(style, "gameModeItem.classic.tooltip").As(out item.tooltipLocalizeText);

    static SceneObject Credits(GameModeItem item)
    {
        var count = Texts.Localized(TextStyles.Heading.Sized(44), "gameModeItem.credits", parameters: 1).As(out LocalizeText text);
        // The counter joins a list instead of filling a single field, and RefreshUI writes the
        // number of credits into parameter 0 of each entry.
        item.ticketNumberLocalizeText.Add(text);
        return Image(Surfaces.Inset)
            .Holding(Image(Icons.Token).Size(80).At(Anchor.Left, -4).As(out item.creditIcon), count.Inset(80, 0, 16, 0));
    }

    /// <summary>
    /// One label fills both fields: timeText is the component that UpdateTime writes and enables,
    /// timeView the scene object that it shows or hides.
    /// </summary>
    static SceneObject TimeLine(GameModeItem item, float size) =>
        Label(TextStyles.Heading.Sized(size)).As(out item.timeText).As(out item.timeView);

    /// <summary>
    /// ShowAvailability shows this line only while the mode is closed.
    /// </summary>
    static SceneObject OpeningTime(GameModeItem item, TextStyle style) =>
        Texts.Localized(style.Coloured(Palette.Toffee), "gameModePopup.Classic.openingTime").As(out item.descriptionLocalizeText);

    /// <summary>A click on a locked card shakes the line that tells how to unlock it.</summary>
    static Button LockedAnswer(GameModeItem item)
    {
        // This button is on the card's root whether the mode is locked or not, so OnClickLocked
        // has to check the state itself.
        var button = new Button();
        button.OnClick += item.OnClickLocked;
        return button;
    }

    /// <summary>
    /// The box is both viewLocked and the node that shakes. Its text keeps one parameter, the rank,
    /// which ShowRequiredRank fills.
    /// </summary>
    static SceneObject Locked(GameModeItem item, TextStyle style) => Image(Surfaces.Inset).Named("Locked").With(out item.lockedShake, new Headshake()).As(out item.viewLocked).Holding(
        Texts.Localized(style, "gameModePopup.reachTheRank", parameters: 1).Rich().Inset(24, 8).As(out item.reachTheLevelLocalizeText));

    /// <summary>
    /// The handler belongs to the item and reads its mode at the click, so a reused card starts the
    /// mode it shows at that moment.
    /// </summary>
    static SceneObject PlayButton(GameModeItem item, string name) =>
        Buttons.Primary($"Play{name}", item.OnClickCTA, Texts.Localized(TextStyles.Title(72), "home.play"));
}
