using System.Text.Json.Nodes;
using Tavrin.Navigation;
using Tavrin.VKeyboard;

namespace Pelko.Tests;

/// <summary>The steps of a live game, played by keyboard against the server's bots.</summary>
sealed partial class TestGame
{
    const float LongestShow = 600;

    /// <summary>Every question's solution, by its wording in any language.</summary>
    static Dictionary<string, string> Solutions => field ??= Directory
        .GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "questions"), "*.json")
        .SelectMany(file => JsonNode.Parse(File.ReadAllText(file))!.AsArray())
        .SelectMany(question => question!.AsObject().Select(member => member.Value).OfType<JsonObject>())
        .DistinctBy(wording => Plain((string)wording["question"]!))
        .ToDictionary(wording => Plain((string)wording["question"]!), wording => (string)wording["answer"]!);

    public StandardGameManager Show => Scenes.Find<StandardGameManager>()!;

    /// <summary>The right answer to the question on screen.</summary>
    public string Solution => KnownSolution ?? throw new InvalidOperationException("The question on screen is not in the bank");

    public string? KnownSolution => Solutions.GetValueOrDefault(Plain(Scenes.Find<QuestionPanel>()!.Text.Text));

    public bool CanBuzz => FindButton("Buzz") is not null;

    /// <summary>From anywhere into the waiting room of a new game.</summary>
    public void EnterShow(GameModeName mode = GameModeName.Classic)
    {
        NavigationManager.Instance.ShowScreen(GameScreenView.ScreenName, new() { [GameScreenView.ModeParameter] = mode });
        AwaitSeat();
    }

    public void AwaitSeat() =>
        Until(() => Scenes.Find<StandardGameManager>() is { IsOver: false, Players.Count: > 0 }, what: "a seat in the studio");

    /// <summary>Steps to the moment at which the next question's buzzer opens. False when the game ends first.</summary>
    public bool AwaitQuestion()
    {
        var (show, hud) = (Show, Show.UI.SceneObject);
        var buzzer = hud.GetAllInChildren<Button>(includeInactive: true).Single(button => button.SceneObject.Name == "Buzz");
        Until(() => show.IsOver || buzzer.IsReachable, LongestShow, "the next question");
        return !show.IsOver;
    }

    public void Buzz()
    {
        Press(Key.Space);
        Until(() => VKeyboard.State == VKeyboardState.Opened, 5);
    }

    public void Submit(string answer)
    {
        Type(answer);
        Press(Key.Enter);
    }

    /// <summary>Buzzes first and answers every question right, up to the popup of the victory.</summary>
    public CongratsPopupView WinShow() => FinishShow(isRight: true);

    /// <summary>Answers every question wrong, up to the popup of the defeat.</summary>
    public CongratsPopupView LoseShow() => FinishShow(isRight: false);

    public void AnswerQuestion(bool isRight)
    {
        Buzz();
        Submit(isRight ? Solution : "No idea");
    }

    static string Plain(string text) => text.Replace('\u00A0', ' ');

    CongratsPopupView FinishShow(bool isRight)
    {
        while (AwaitQuestion()) AnswerQuestion(isRight);
        return AwaitPopup<CongratsPopupView>();
    }
}
