/*
 * Shows the scheduled modes in a carousel and starts the race from a separate button. Template
 * wires the scroller, the carousel and the arrows together, and OnCreated fills the carousel and
 * selects its first card. Once the popup starts, a routine may launch the race tutorial.
 */
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The choice of a mode as a carousel of cards, with the race on a button of its own.</summary>
public sealed class GameModeV2PopupView : BasePopupView
{
    /// <summary>
    /// This order is the order of the cards, from left to right.
    /// </summary>
    static readonly GameModeName[] LiveModes = [GameModeName.Classic, GameModeName.Masters, GameModeName.AllStars];

    GameModeScrollView scrollView = null!;
    Button raceButton = null!;

    public static SceneObject Template()
    {
        var view = new GameModeV2PopupView();
        var scroller = new Scroller(GameModeItemCell.Spacing);
        var carousel = view.scrollView = new GameModeScrollView(scroller);
        return Popup.Dimmed(view,
            GameModeCards.Heading(view),
            Box("Carousel",
                Box("Cells").With(scroller).With(carousel),
                Arrow("PreviousMode", Key.Left, -1).At(Anchor.Left, 26).As(out carousel.previousButton),
                Arrow("NextMode", Key.Right, 1).At(Anchor.Right, -26).As(out carousel.nextButton))
                .Height(1200).At(Anchor.Centre, 0, 0).SlidingIn(240, 0),
            Buttons.Toned("ModeRace", Tone.Aqua, view.PlayeRace, Image(Icons.Flag).Size(104), Buttons.Text("gameModePopup.race"))
                .As(out view.raceButton).Size(740, 170).At(Anchor.Bottom, 0, 120).SpringingIn(Entrances.Stagger * 2));

        // The arrows start inactive, and UpdateSelection shows those that lead somewhere. With a
        // single card, neither appears.
        SceneObject Arrow(string name, Key key, int step) => Buttons.Toned(name, Tone.Grape,
                () => carousel.SelectCell(carousel.Context.SelectedIndex + step),
                Image(Icons.Back).Size(72).Turned(0, 0, step > 0 ? 180 : 0))
            .Size(104, 132).Shortcut(key).Inactive();
    }

    public void PlayeRace() => UserManager.Instance.RequestPseudo(hasPseudo =>
    {
        // Without a name the popup stays open and nothing starts.
        if (!hasPseudo) return;
        Close();
        ShowScreen("Race");
    });

    protected override void OnCreated()
    {
        base.OnCreated();
        scrollView.UpdateData([.. LiveModes.Where(GameModeManager.Instance.GameModeByName.ContainsKey)
            .Select(mode => new GameModeItemData(mode))]);
        // The data must be in place first, since SelectCell checks the index against it. The
        // selection starts at -1, so 0 counts as a change; with no scheduled mode the call does
        // nothing.
        scrollView.SelectCell(0);
    }

    // Not at creation: a popup is inactive until it is shown, and would drop the routine.
    protected override void OnStart() => StartRoutine(ShowRaceTutorial());

    IEnumerable<Wait> ShowRaceTutorial()
    {
        yield return Wait.EndOfFrame;
        // The tutorial is optional: without a home screen or an active trigger, the routine just
        // ends.
        if (HomeScreenView.Instance?.RaceGameModeTutorialTrigger is not { IsActiveAndEnabled: true } trigger) yield break;
        // The target is set before Trigger so that the tutorial points at this popup's race
        // button.
        trigger.TutorialView!.targetButton = raceButton;
        trigger.Trigger();
    }
}
