/*
 * Drives a TestGame through a sign-up, a show and a race, and reports frame costs, screen changes
 * and buzz delays. Record receives frame costs from the FrameEnded event and files them by what
 * stageInPlay says at that moment: with no function set nothing is recorded, a null answer counts
 * the frame only among those in play, and a name files it under that stage too. The Play methods
 * therefore set stageInPlay only once their screen is up, and GoHome clears it before leaving.
 */
using SDL;
using Tavrin.Navigation;
using Tavrin.VKeyboard;

namespace Pelko.Bench;

/// <summary>Wins one whole show and one race, drawing every frame that it measures.</summary>
sealed class PlayTrial(TestGame game)
{
    const string Studio = "Full studio", Duel = "Duel", Race = "Race";
    const int QuestionsWithSixPlayers = 5, FirstRepeat = 7, Repeats = 3;

    readonly Dictionary<string, List<FrameCost>> stages = Stages.ToDictionary(stage => stage, _ => new List<FrameCost>());
    readonly List<double> inPlay = [], screenChanges = [], buzzes = [];
    Func<string?>? stageInPlay;

    /// <summary>
    /// These names also begin the keys told in Run, and Report builds the same keys from them to
    /// read the figures back.
    /// </summary>
    public static string[] Stages => [Studio, Duel, Race];

    public void Run()
    {
        game.SignUp();
        game.FrameEnded += Record;
        PlayShow();
        GoHome();
        PlayRace();
        GoHome();

        foreach (var (stage, frames) in stages)
        {
            Trial.Tell($"{stage} frames", frames.Count);
            Trial.Tell($"{stage} median", frames.Select(frame => frame.Whole).Percentile(50));
            Trial.Tell($"{stage} 99th", frames.Select(frame => frame.Whole).Percentile(99));
            Trial.Tell($"{stage} logic", frames.Select(frame => frame.Logic).Percentile(50));
            Trial.Tell($"{stage} allocated", frames.Select(frame => (double)frame.Allocated).Percentile(50));
        }
        Trial.Tell("frames", inPlay.Count);
        Trial.Tell("longest frame", inPlay.Max());
        Trial.Tell("screen change", screenChanges.Max());
        Trial.Tell("buzz", buzzes.Max());
        Trial.Tell("peak", Trial.PeakMegabytes);
    }

    void PlayShow()
    {
        ChangeScreen(GameScreenView.ScreenName, new() { [GameScreenView.ModeParameter] = GameModeName.Classic });
        // Looked up only after the screen change, since Single throws unless exactly one HudLayout
        // exists.
        var (show, layout) = (game.Show, Scenes.FindAll<HudLayout>(includeInactive: true).Single());
        int asked = 0;
        stageInPlay = () => !show.IsStarted ? null : layout.IsDuel ? Duel : asked <= QuestionsWithSixPlayers ? Studio : null;
        while (game.AwaitQuestion())
        {
            // At question 7 the skip answers 7, 8 and 9 and leaves question 10 waiting; adding 3
            // brings asked to 10, in step with it again.
            if (++asked == FirstRepeat) asked += SkipQuestions(Repeats);
            TimeBuzz();
            game.Submit(game.Solution);
        }
        game.AwaitPopup<CongratsPopupView>();
    }

    /// <summary>The middle of round two shows nothing new, so it is played without being drawn or measured.</summary>
    int SkipQuestions(int count)
    {
        game.FrameEnded -= Record;
        game.DrawPeriod = int.MaxValue;
        for (int i = 0; i < count; i++)
        {
            game.AnswerQuestion(isRight: true);
            game.AwaitQuestion();
        }
        game.DrawPeriod = 1;
        // Drawing is back on, but Record is not attached yet, so the first frames drawn after the
        // skip stay out of the figures.
        game.Wait(1);
        game.FrameEnded += Record;
        return count;
    }

    void PlayRace()
    {
        ChangeScreen("Race");
        stageInPlay = () => Race;
        game.WinRace();
        // Frames after the win still count towards the longest frame, but no longer towards the
        // race's own figures.
        stageInPlay = () => null;
        game.Wait(3);
    }

    void GoHome()
    {
        stageInPlay = null;
        NavigationManager.Instance.CloseAllPopups();
        ChangeScreen("Home");
        game.Wait(1);
    }

    /// <summary>From the request to the end of the first frame that shows the new scene.</summary>
    void ChangeScreen(string name, System.Collections.Hashtable? parameters = null)
    {
        var (start, left) = (Stopwatch.GetTimestamp(), Scenes.Active);
        game.IsPaced = true;
        NavigationManager.Instance.ShowScreen(name, parameters);
        game.Until(() => Scenes.Active != left);
        game.IsPaced = false;
        // The frame that loads a scene still has the curtain closed over it.
        game.Step();
        screenChanges.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The key goes down at the worst moment: as a frame begins, too late for it.</summary>
    void TimeBuzz()
    {
        // Shared by both lambdas: the posted one sets it as the key goes down, so the time spent
        // queued before that is not counted.
        long pressed = 0;
        Action sent = () => buzzes.Add(Stopwatch.GetElapsedTime(pressed).TotalMilliseconds);
        MainThread.Post(() =>
        {
            pressed = Stopwatch.GetTimestamp();
            WindowEvent.Press(SDL_Scancode.SDL_SCANCODE_SPACE);
        });
        game.BuzzSent += sent;
        game.IsPaced = true;
        game.Until(() => VKeyboard.State == VKeyboardState.Opened, 5);
        game.IsPaced = false;
        // Left attached, this handler would add another figure at each later buzz, timed from this
        // old press.
        game.BuzzSent -= sent;
    }

    void Record(FrameCost frame)
    {
        if (stageInPlay is null) return;
        inPlay.Add(frame.Whole);
        if (stageInPlay() is { } stage) stages[stage].Add(frame);
    }
}
