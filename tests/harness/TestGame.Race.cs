using Pelko.Race;
using Tavrin.Navigation;

namespace Pelko.Tests;

/// <summary>Plays races as a player does. Each way to end one stops when the result has been sent and answered.</summary>
sealed partial class TestGame
{
    public Runner PlayerRunner => Race.GameManager.Instance.playerRunner;

    /// <summary>Whether a question is up and waiting for its answer.</summary>
    public bool IsRaceQuestionOpen => Scenes.Find<PlayerQuestionAsker>() is { CanAnswer: true } && FindButton("Answer 1") is not null;

    /// <summary>Clicks the home screen's race button, and gives a nickname if the game asks for one.</summary>
    public void ClickRaceAtHome()
    {
        Click("Race");
        if (NavigationManager.Instance.FindPopup<InputPopupView>() is null) return;
        Wait(0.5f);
        Type("Mika");
        Press(Key.Enter);
    }

    /// <summary>Opens the race screen directly, whatever is in front, and waits for the first question.</summary>
    public void EnterRace(string screen = "Race")
    {
        NavigationManager.Instance.ShowScreen(screen);
        AwaitRaceQuestion();
    }

    public void AwaitRaceQuestion()
    {
        Until(() => IsRaceQuestionOpen);
        Wait(0.4f);
    }

    public void AnswerRaceQuestion(bool right)
    {
        AwaitRaceQuestion();
        ClickRaceAnswer(right);
    }

    public void WinRace() => PlayRaceToItsEnd(() => true);

    /// <summary>Gets on the belt, then answers wrongly until it has carried the player off.</summary>
    public void LoseRaceByDistance() => PlayRaceToItsEnd(() => !PlayerRunner.IsRunning);

    /// <summary>Stays on the starting line.</summary>
    public void LoseRaceByTime()
    {
        int ended = Network.Count("/game/raceEnd");
        Until(() => Network.Count("/game/raceEnd") > ended, seconds: 90);
        Step(2);
    }

    /// <summary>Answers each question after a second's thought, rightly whenever <paramref name="knows"/> says so.</summary>
    public void PlayRaceToItsEnd(Func<bool> knows)
    {
        int ended = Network.Count("/game/raceEnd");
        while (Network.Count("/game/raceEnd") == ended)
        {
            Until(() => IsRaceQuestionOpen || Network.Count("/game/raceEnd") > ended);
            if (IsRaceQuestionOpen) Wait(1);
            if (IsRaceQuestionOpen) ClickRaceAnswer(knows());
        }

        Step(2);
    }

    /// <summary>Sits through the result's show, level-ups and rank-ups included, until one of its buttons can be clicked.</summary>
    public void AwaitRaceResultButtons()
    {
        while (FindButton("SecondButton") is null)
        {
            Until(() => FindButton("SecondButton") is not null || IsCelebrating());
            Wait(1.5f);
            if (IsCelebrating()) Press(Key.Enter);
        }

        static bool IsCelebrating() => PopupView.AllPopups.LastOrDefault() is LevelUpPopupView or RankUpPopupView;
    }

    void ClickRaceAnswer(bool right) => Click(Scenes.FindAll<AnswerUI>().First(slot => slot.Answer?.IsRight == right).SceneObject);
}
