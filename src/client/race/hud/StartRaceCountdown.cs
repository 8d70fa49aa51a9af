/*
 * Shows the rules and a big number before the race. Template builds the overlay hidden, Show takes
 * the input and starts the count, and each step swaps the text, pops it in and plays a sound. The
 * count doesn't close the overlay: it stays until Hide is called, which fades it out and, once
 * that is complete, switches the content off and raises OnHide.
 */
using Tavrin.Localization;
using static Tavrin.Engine.Ui;

namespace Pelko.Race;

/// <summary>The overlay that states the rules and counts three seconds down to the start.</summary>
public sealed class StartRaceCountdown : Component
{
    public const int Seconds = 3;

    static readonly TextStyle CountStyle = TextStyles.Headline(280, Tone.Gold);

    Transition transition = null!, countPop = null!;
    CanvasGroup canvasGroup = null!;
    SceneObject content = null!;
    Label countText = null!;

    /// <summary>Raised at the end of every fade-out.</summary>
    public event Action? OnHide;

    public static SceneObject Template(out StartRaceCountdown view)
    {
        view = new StartRaceCountdown();
        view.transition = new Transition(Appearance.Faded) { StartsHidden = true, Out = { Duration = 0.5f, Ease = Ease.InCubic } };
        view.transition.Out.OnComplete += view.OnTransitionFadeOutCompleted;
        var content = Box("Content",
            Label(CountStyle).Size(900, 400).CentredOn(Anchor.Centre, 0, 470).As(out view.countText)
                .With(out view.countPop, new Transition(new Appearance(Alpha: 0, Scale: 2))),
            Panels.Marquee().Size(1008, 400).At(Anchor.Bottom, 0, 90).Holding(
                Column(14, Rule(Icons.Check, Tone.Lime, "race.rules.right"), Rule(Icons.Cross, Tone.Cherry, "race.rules.wrong"))
                    .Inset(84, 84, 64, 56),
                Panels.Tab(Popup.Title("race.rules.title")).Size(760, 116).CentredOn(Anchor.Top, 0, -4)));
        // The view and its transition sit on the outer box, so switching the content off leaves
        // them active.
        return Box("Start Overlay", content.Inactive().As(out view.content))
            .With(out view.canvasGroup, new CanvasGroup()).With(view.transition).With(view);
    }

    public void Show()
    {
        (canvasGroup.BlocksRaycasts, canvasGroup.Interactable) = (true, true);
        transition.PlayIn();
        content.SetActive(true);
        StartRoutine(Count());
    }

    /// <summary>
    /// Input is let go at the first moment of the fade, while the content stays active until it
    /// completes.
    /// </summary>
    public void Hide()
    {
        (canvasGroup.BlocksRaycasts, canvasGroup.Interactable) = (false, false);
        transition.PlayOut();
    }

    public void OnTransitionFadeOutCompleted()
    {
        content.SetActive(false);
        OnHide?.Invoke();
    }

    static SceneObject Rule(Sprite mark, Tone tone, string key) => Box("Rule",
        Image(Surfaces.Tag(tone)).Size(88).At(Anchor.Left).Holding(Image(mark).Size(68)),
        Texts.Localized(TextStyles.Heading, key).Inset(120, 0, 0, 0).Aligned(Anchor.Left)).Height(120);

    IEnumerable<Wait> Count()
    {
        // One start time serves all the steps, so late frames don't add up: the second number goes
        // at start + 2 even if the first went at start + 1.02.
        double start = Time.Elapsed;
        for (int passed = 0; passed < Seconds; passed++)
        {
            // With passed at 0, 1 and 2, the text reads 3, 2, 1.
            Call($"{Seconds - passed}", SoundIds.PopupChat);
            while (Time.Elapsed < start + passed + 1) yield return Wait.NextFrame;
        }

        Call("race.go".Localize(), SoundIds.Gong);
    }

    void Call(string text, string sound)
    {
        countText.Text = text;
        countPop.PlayIn();
        AudioController.Play(sound);
    }
}
