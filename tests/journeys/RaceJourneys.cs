/*
 * Runs races through the real screens and checks both what the player sees and what is sent when a
 * race starts and ends. The tests cover a win, a loss by distance, a loss by time, leaving midway,
 * failed requests and the offline race. The recorded network requests are the main evidence: Last
 * fetches the newest one for a path, and its fields give the result, the race id and the log of
 * answers. Credits, sounds and runner counts show whether a race has left anything behind.
 */
using System.Net;
using Newtonsoft.Json.Linq;
using Pelko.Race;

namespace Pelko.Tests;

public sealed class RaceJourneys
{
    const string Start = "/game/raceStart", End = "/game/raceEnd";

    /// <summary>
    /// The sounds that must have stopped once a race is over or has been left.
    /// </summary>
    static readonly string[] RaceSounds = [SoundIds.CrowdLoop, SoundIds.Timer2sLoop, SoundIds.CountdownAnalog];

    [Fact]
    public void AGoodPlayerWinsWithTimeToSpareAndIsPaid() => Journey.Run(game =>
    {
        game.ReachHome();
        var tracker = RecordingTracker.Register();
        int tokens = UserManager.Instance.Credits.NbTokens;
        game.ClickRaceAtHome();
        game.Until(() => game.Shows("Reach the trophy!"));
        game.Wait(1.5f);
        game.Picture("race-start");
        Assert.Equal("22", Last(game, Start)["nbQuestionsPhase0"]);

        // The card comes in whole: no answer is ever below the screen's edge.
        game.Until(() => game.Shows("Question 1"));
        var answers = Scenes.FindAll<Button>().Where(button => button.SceneObject.Name.StartsWith("Answer ")).ToList();
        Assert.Equal(4, answers.Count);
        // Begins as soon as the card's title shows and checks every frame, so it covers the card's
        // entrance and not just its resting place.
        for (int frame = 0; frame < 12; frame++, game.Step())
            Assert.All(answers, answer => Assert.True(answer.RectNode.WorldRect.Min.Y >= 0, $"{answer.RectNode.WorldRect}"));
        game.AwaitRaceQuestion();
        double started = Time.Elapsed;
        game.Picture("race-first-question");
        game.AnswerRaceQuestion(right: true);
        game.Strip("race-first-boost", interval: 0.2f);

        game.AwaitRaceQuestion();
        game.Wait(1.5f);
        game.Picture("race-question");
        game.AnswerRaceQuestion(right: false);
        game.Wait(0.6f);
        game.Picture("race-wrong-answer");
        game.WinRace();
        Assert.InRange(Time.Elapsed - started, 10, 30);
        game.Wait(1);
        game.Picture("race-finish");

        var log = JArray.Parse(Last(game, End)["answers"]!);
        Assert.Equal(("S", true, false), (Last(game, End)["result"], (bool)log[0]["correct"]!, (bool)log[1]["correct"]!));
        // The test waited 1.5 seconds after the question could be answered, yet about 2.3 are
        // logged. The logged time therefore starts 0.7 to 0.9 seconds before that point.
        Assert.InRange((float)log[1]["time"]!, 2.2f, 2.4f);
        Assert.Contains("event end_race [Success, True]", tracker.Lines);
        Assert.Equal(tokens + 2, UserManager.Instance.Credits.NbTokens);
        game.AwaitRaceResultButtons();
        game.Picture("race-result-win");

        // Waits out a whole countdown after the win: a timer left running would report a loss by
        // time or bring up another question.
        game.Wait(GameManager.LoseByTimeCountdown);
        Assert.False(game.HasLogged("HandleCountdownFinished") || game.Shows("Question"));
        Assert.DoesNotContain(RaceSounds, AudioController.IsPlaying);
    });

    [Fact]
    public void ALossByDistanceIsReplayedInTheSameSceneWithANewRaceAndAnEmptyLog() => Journey.Run(game =>
    {
        Enter(game);
        // Kept for comparison after the replay, which must reuse this very manager and not load
        // the scene again.
        var manager = GameManager.Instance;
        game.LoseRaceByDistance();
        game.Strip("race-drop", interval: 0.15f);
        // Read now, because after the replay Last would return the end of the second race.
        var lost = Last(game, End);
        Assert.Equal("D", lost["result"]);
        game.AwaitRaceResultButtons();
        Assert.True(game.Shows("The belt swept you away."));
        game.Picture("race-result-lose");

        game.Click("FirstButton");
        game.Until(() => game.Shows("Question 1"));
        game.Strip("race-question-entrance", frames: 6, interval: 0.05f);
        game.AwaitRaceQuestion();
        game.Picture("race-replay");
        Assert.Same(manager, GameManager.Instance);
        // The fall changes the runner, so mass and height must be back at their starting values.
        Assert.Equal((1, 0), (game.PlayerRunner.rb.Mass, game.PlayerRunner.avatar.Node.Position.Y));
        game.WinRace();
        var won = Last(game, End);
        Assert.Equal("S", won["result"]);
        Assert.NotEqual(lost["raceId"], won["raceId"]);
        // A wrong answer carried over from the lost race would show up in this log.
        Assert.All(JArray.Parse(won["answers"]!), answer => Assert.True((bool)answer["correct"]!));
    });

    [Fact]
    public void APlayerWhoNeverAnswersLosesByTimeWhileBotsComeAndGo() => Journey.Run(game =>
    {
        Enter(game);
        var firstRunners = Scenes.FindAll<Runner>().ToList();
        Assert.True(game.Shows("60'"));
        game.Until(() => game.Shows("11'"), seconds: 60);
        Assert.True(AudioController.IsPlaying(SoundIds.Timer2sLoop));
        // At 11 seconds the timer loop is playing; 2.5 seconds later the countdown sound must have
        // taken its place, not joined it.
        game.Wait(2.5f);
        Assert.True(AudioController.IsPlaying(SoundIds.CountdownAnalog) && !AudioController.IsPlaying(SoundIds.Timer2sLoop));
        game.Picture("race-last-seconds");

        game.LoseRaceByTime();
        Assert.Equal(("T", "[]"), (Last(game, End)["result"], Last(game, End)["answers"]));
        // More than half of the first runners must have been replaced. The division rounds down,
        // so with 5 at the start at least 3 must be gone.
        Assert.True(firstRunners.Count(runner => runner.IsDestroyed) > firstRunners.Count / 2);
        Assert.InRange(Runner.NbRunnerSpawned, 6, 9);
        game.AwaitPopup<CongratsPopupView>();
        Assert.True(game.Shows("You ran out of time."));
        Assert.DoesNotContain(RaceSounds, AudioController.IsPlaying);
    });

    [Fact]
    public void LeavingAsksFirstSilencesTheRaceAndASecondVisitStartsAnother() => Journey.Run(game =>
    {
        Enter(game);
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.Picture("race-leave");
        // Pressed while the leave popup is open: the key must not reach the question behind it,
        // which therefore has to be still open after No.
        game.Press(Key.Digit1);
        game.Click("No");
        Assert.True(game.IsRaceQuestionOpen);

        game.Wait(1);
        game.Click("Leave");
        game.Click("Yes");
        game.ReachHome();
        Assert.DoesNotContain(RaceSounds, AudioController.IsPlaying);
        // The count must return to zero on leaving, or the next race would start with the bots of
        // this one already counted.
        Assert.Equal(0, Runner.NbRunnerSpawned);

        game.ClickRaceAtHome();
        game.AwaitRaceQuestion();
        game.Press(Key.Digit4);
        Assert.False(game.IsRaceQuestionOpen);
        // Both visits asked the server for a race, but leaving one sends no end.
        Assert.Equal((2, 0), (game.Network.Count(Start), game.Network.Count(End)));
    });

    /// <summary>
    /// The start fails outright, the start succeeds but brings an empty quiz, or the end fails
    /// after a race that was won. Only the second is expected to mention missing questions.
    /// </summary>
    [Theory]
    [InlineData(Start, "", HttpStatusCode.InternalServerError)]
    [InlineData(Start, """{"success":true,"raceId":"1","quiz":[]}""", HttpStatusCode.OK)]
    [InlineData(End, "", HttpStatusCode.InternalServerError)]
    public void AFailedRequestIsToldAndLeadsHome(string path, string body, HttpStatusCode status) => Journey.Run(game =>
    {
        game.ReachHome();
        // Null lets a request go on to the server. The End case needs this, because its race has
        // to start normally before it can be won.
        game.Network.Intercept = request => request.Path == path ? TestNetwork.Answer(body, status) : null;
        game.ClickRaceAtHome();
        if (path == End) game.WinRace();
        game.AwaitPopup<ErrorPopupView>();
        Assert.Equal(status == HttpStatusCode.OK, game.Shows("no questions"));
        game.Press(Key.Enter);
        game.ReachHome();
        Assert.Equal(0, UserManager.Instance.XpLevel.Xp);
    });

    [Fact]
    public void TheOfflineRaceStartsWithoutTheServerAndAShortQuestionHidesItsSpareSlots() => Journey.Run(game =>
    {
        game.ReachHome();
        game.EnterRace("OfflineRace");
        Assert.Equal(0, game.Network.Count(Start));
        ApiData.Race.StartData.Question trueOrFalse =
            new() { answers = [new() { label = "True", isRight = true }, new() { label = "False" }] };
        // Swapped in before the open question is answered, so that the next one is drawn from the
        // new provider. Its two answers leave two of the four slots spare.
        GameManager.Instance.playerQuestionAsker.SetQuestionProvider(new QuestionProvider([trueOrFalse]));
        game.Press(Key.Digit1);
        Assert.True(game.PlayerRunner.IsBoosting);

        game.AwaitRaceQuestion();
        Assert.NotNull(game.FindButton("False"));
        // The ?? gives null only if neither spare button is found, so one check covers both.
        Assert.Null(game.FindButton("Answer 3") ?? game.FindButton("Answer 4"));
    });

    [Fact]
    public void TheOfflineRaceEndsInAResultWithoutRewardsWhoseShowButtonTakesASeat() => Journey.Run(game =>
    {
        game.ReachHome();
        int tokens = UserManager.Instance.Credits.NbTokens;
        game.EnterRace("OfflineRace");
        game.WinRace();
        game.AwaitRaceResultButtons();
        // The same win in an online race pays 2 tokens; here the count must not move.
        Assert.Equal(tokens, UserManager.Instance.Credits.NbTokens);

        game.Wait(1);
        game.Click("FirstButton");
        game.AwaitSeat();
        Assert.Null(Scenes.Find<CongratsPopupView>());
    });

    static void Enter(TestGame game)
    {
        game.ReachHome();
        game.EnterRace();
    }

    /// <summary>
    /// Throws if no request was made to the path, so a test that reads a field also proves that the
    /// request was sent.
    /// </summary>
    static TestNetwork.Request Last(TestGame game, string path) => game.Network.Requests.Last(request => request.Path == path);
}
