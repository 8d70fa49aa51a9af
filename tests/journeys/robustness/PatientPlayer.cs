using Pelko.Race;
using Tavrin.Navigation;
using Tavrin.VKeyboard;

namespace Pelko.Tests;

/// <summary>A player who wants to get on: dismisses what is in front, answers what is asked, and waits. A game that hangs fails.</summary>
sealed class PatientPlayer(TestGame game)
{
    const float Patience = 500, Glance = 0.4f;

    static readonly string[] WaysOn = ["Accept", "Apply", "Finish", "MultiplyXp", "Home", "Ok"];

    /// <summary>Otherwise the player answers wrongly in a live game, and is soon eliminated.</summary>
    public bool KnowsTheAnswers { get; set; }

    static string? ScreenName => NavigationManager.Instance?.CurrentScreen?.Name;

    /// <summary>Plays whatever is running to its end, and comes to rest on the home screen.</summary>
    public void GoHome()
    {
        for (float waited = 0; !(game.IsHome && StaysHome()); waited += Glance)
        {
            if (waited > Patience) game.Fail($"Stuck on the screen {ScreenName}, which reads: {string.Join(" | ", Texts())}");
            Act();
            game.Wait(Glance);
        }
    }

    public void Play(string screen)
    {
        NavigationManager.Instance.ShowScreen(screen);
        game.Wait(1);
        GoHome();
    }

    static SceneObject BestRaceAnswer() => Scenes.FindAll<AnswerUI>().MaxBy(slot => slot.Answer?.IsRight)!.SceneObject;

    IEnumerable<string> Texts() => game.Labels.Select(label => label.Text);

    // A click may have begun to draw the curtain.
    bool StaysHome()
    {
        game.Wait(1);
        return game.IsHome;
    }

    void Act()
    {
        bool isCovered = PopupView.AllPopups.Count > 0;
        if (WaysOn.Select(game.FindButton).FirstOrDefault(found => found is not null) is { } button) game.Click(button.SceneObject);
        else if (game.IsRaceQuestionOpen) game.Click(BestRaceAnswer());
        else if (!isCovered && Scenes.Find<StandardGameManager>() is not null) PlayShow();
        else if (isCovered || Scenes.Find<Race.GameManager>() is null) game.Press(Key.Escape);
        else DismissOverlay();
    }

    void PlayShow()
    {
        if (game.CanBuzz) game.Press(Key.Space);
        else if (VKeyboard.State == VKeyboardState.Opened) game.Submit((KnowsTheAnswers ? game.KnownSolution : null) ?? "No idea");
        else DismissOverlay();
    }

    // Escape would also leave a race or a live game, and so hide that it hangs.
    void DismissOverlay()
    {
        if (Scenes.FindAll<Button>().FirstOrDefault(button => button is { Shortcut: Key.Escape, IsReachable: true }) is { } close)
            game.Click(close.SceneObject);
    }
}
