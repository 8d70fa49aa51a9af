/*
 * Takes the player through a race, from the screen's OnReadyToPlay to its result. Play resets the
 * runner and the log of answers, then a timed sequence brings on the crowd and the countdown, and
 * the countdown's OnHide sets the runner off. Answers are logged as they come. The first win or
 * loss to be reported is tracked and handed to the screen together with the log.
 */
using Tavrin.Tracker;

namespace Pelko.Race;

/// <summary>Runs the races of one scene: the start sequence, the log of answers, and the report of the end to the screen.</summary>
public sealed partial class GameManager : Component
{
    const float SoundFadeOut = 0.3f;

    public ConveyorBelt conveyorBelt = null!;
    public PlayerQuestionAsker playerQuestionAsker = null!;
    public StartRaceCountdown startRaceCountdown = null!;
    public BotSpawner botSpawner = null!;
    public Runner playerRunner = null!;
    public RaceData raceData = null!;
    public float delayToAskFirstQuestion = 4.5f;

    readonly List<SelectedAnswerData> selectedAnswers = [];
    RaceScreenView raceScreen = null!;
    bool hasPlayerFinished;

    public static GameManager Instance { get; private set; } = null!;
    /// <summary>
    /// Reads through Instance, so it can be used only after a manager has awoken; the bot spawner
    /// relies on this when it starts.
    /// </summary>
    public static RaceData RaceData => Instance.raceData;

    public void Play(IQuestionProvider questionProvider)
    {
        playerQuestionAsker.SetQuestionProvider(questionProvider);
        playerRunner.SetIsLocalPlayer();
        // The place comes from the same round that serves the bots, which moves on by one.
        playerRunner.ResetToStartPoint(botSpawner.GetRandomStartSpawnPoint());
        startRaceCountdown.Hide();
        selectedAnswers.Clear();
        StartGame();
    }

    public void HandlePlayerWin()
    {
        if (TryFinish(success: true)) raceScreen.Win(selectedAnswers);
    }

    public void HandlePlayerLose(bool byDistance)
    {
        if (TryFinish(success: false)) raceScreen.Lose(byDistance, selectedAnswers);
    }

    protected override void OnAwake()
    {
        Instance = this;
        raceScreen = RaceScreenView.Instance!;
        // Runs on awakening so that the static settings are in place before components start and
        // read them.
        DeriveTuning();
    }

    protected override void OnEnable()
    {
        // Needs the screen found in OnAwake. OnDisable undoes both subscriptions, so enabling
        // again does not make a handler run twice.
        raceScreen.OnReadyToPlay += Play;
        playerQuestionAsker.OnAnswer += HandlePlayerAnswer;
    }

    protected override void OnDisable()
    {
        raceScreen.OnReadyToPlay -= Play;
        playerQuestionAsker.OnAnswer -= HandlePlayerAnswer;
        AudioController.Stop(SoundIds.CrowdLoop, SoundFadeOut);
        StopEndSounds();
    }

    static void StopEndSounds()
    {
        AudioController.Stop(SoundIds.ApplauseBig, SoundFadeOut);
        AudioController.Stop(SoundIds.LostMusic, SoundFadeOut);
    }

    void StartGame()
    {
        Log.Info("GameManager - StartGame()");
        // Opens the way for the next result; until this is cleared, TryFinish turns down each one.
        hasPlayerFinished = false;
        StopEndSounds();
        StartRoutine(StartSequence());
    }

    IEnumerable<Wait> StartSequence()
    {
        playerRunner.Appear();
        AudioController.Play(SoundIds.CrowdLoop);
        // The countdown's length is taken off, so that the countdown ends delayToAskFirstQuestion
        // seconds after the runner appears.
        yield return Wait.Seconds(delayToAskFirstQuestion - StartRaceCountdown.Seconds);
        startRaceCountdown.Show();
        // StartRace removes itself again when called; otherwise the handlers would pile up over
        // successive races and start the runner several times.
        startRaceCountdown.OnHide += StartRace;
        yield return Wait.Seconds(StartRaceCountdown.Seconds);
        startRaceCountdown.Hide();
    }

    void StartRace()
    {
        startRaceCountdown.OnHide -= StartRace;
        Log.Info("GameManager - StartRace()");
        playerRunner.StartRace();
    }

    /// <summary>
    /// A null question or answer is logged too, with null in the fields taken from it.
    /// </summary>
    void HandlePlayerAnswer(bool isCorrect, Question? question, Answer? answer, float answerTime) =>
        selectedAnswers.Add(new SelectedAnswerData
        {
            questId = question?.Id,
            answer = answer?.Label,
            answerId = answer?.Id,
            time = answerTime,
            correct = isCorrect,
        });

    /// <summary>
    /// Lets one result through for each StartGame. Later calls return false before the event is
    /// tracked, and the closing assignment both sets the flag and returns true.
    /// </summary>
    bool TryFinish(bool success)
    {
        if (hasPlayerFinished) return false;
        TrackerManager.TrackEvent("end_race", new Dictionary<string, object?> { ["Success"] = success.ToString() });
        return hasPlayerFinished = true;
    }
}
