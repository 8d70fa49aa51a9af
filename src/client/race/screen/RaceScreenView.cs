/*
 * Runs the race screen from its opening to a replay. Once the scene is loaded, Play starts the ad
 * fetches and gets questions, from a TestQuestionProvider in a test game or else through
 * ApiManager.StartRace, whose reply HandleServerStartRace turns into a QuestionProvider. Both ways
 * set IsReadyToStart and raise OnReadyToPlay, which carries the questions to its listeners. The
 * raceId from the reply is kept for the report at the end.
 */
using Pelko.Race;
using Tavrin.Ads;
using Tavrin.Api;
using Tavrin.Localization;
using Tavrin.Navigation;
using Tavrin.Tracker;

namespace Pelko;

/// <summary>The race's screen: it asks the server for a race, hands the scene its questions, and reports the result.</summary>
public sealed partial class RaceScreenView : BaseScreenView
{
    const float AdFetchDelay = 0.5f;

    public float approximatedMinimumTimeForHumanToAnswer = 1, delayToShowCongrats = 1.5f;
    public bool putGoodAnswerAtFirst, isTestGame;

    readonly AdFetcher startRaceAdFetcher = new() { PlacementName = AdPlacements.StartRace };
    readonly AdDisplayer startRaceAdDisplayer = new() { PlacementName = AdPlacements.StartRace };
    readonly AdFetcher doubleXPAdFetcher = new() { PlacementName = AdPlacements.EndRaceDoubleXp };
    IQuestionProvider? questionProvider;
    /// <summary>
    /// Goes to the server with the start request and to the tracker with the start event, so it
    /// must be set before Play is called.
    /// </summary>
    string adStatus = "Y";
    string? raceId;
    /// <summary>
    /// Play can be reached from the scene's loading, a failed ad fetch and a closed ad. This flag
    /// lets only the first of them start the race, until Replay clears it.
    /// </summary>
    bool isGameStart;

    public event Action<IQuestionProvider>? OnReadyToPlay;

    public static RaceScreenView? Instance { get; private set; }
    /// <summary>
    /// Set before OnReadyToPlay is raised, so its handlers already find it true.
    /// </summary>
    public bool IsReadyToStart { get; private set; }

    /// <summary>An answer of the server may come after the player has gone.</summary>
    bool HasLeft => IsBeingDestroy || IsDestroyed;

    public static SceneObject Template() => Template(new RaceScreenView());

    /// <summary>For developers: it starts without the server, and the first answer is always the right one.</summary>
    public static SceneObject OfflineTemplate() => Template(new RaceScreenView { isTestGame = true, putGoodAnswerAtFirst = true });

    /// <summary>
    /// Despite the name, no ad is shown here: it resets adStatus and goes straight to Play.
    /// </summary>
    public void DisplayStartRaceAd()
    {
        adStatus = "Y";
        Play();
    }

    public void Play()
    {
        if (isGameStart) return;
        startRaceAdDisplayer.Cancel();
        HideSceneTransition();
        isGameStart = true;
        startRaceAdFetcher.GetPlacement()?.ForceAdFormat(null);
        startRaceAdFetcher.Fetch(AdFetchDelay);
        // For each race and not once for the scene: the last result's offer may have used the ad up.
        doubleXPAdFetcher.Fetch(AdFetchDelay);
        if (isTestGame)
        {
            questionProvider = new TestQuestionProvider { PutGoodAnswerAtFirst = putGoodAnswerAtFirst };
            IsReadyToStart = true;
            OnReadyToPlay?.Invoke(questionProvider);
            return;
        }

        // Asks for as many questions as the quickest player could use before time runs out,
        // rounded up so that a last partial turn has one too. For example, a 61 s countdown with a
        // 2 s delay and 1 s to answer makes 3 s turns, and 61 / 3 gives 21 questions.
        float shortestTurn = Race.GameManager.DelayBetweenQuestions + approximatedMinimumTimeForHumanToAnswer;
        ApiManager.StartRace(adStatus, (int)MathF.Ceiling(Race.GameManager.LoseByTimeCountdown / shortestTurn), HandleServerStartRace);
    }

    /// <summary>
    /// A missing ad must not hold up the race, so it starts without one.
    /// </summary>
    public void OnStartRaceAdFailedToFetch(IAdPlacement placement, FailReason reason) => Play();

    public void OnStartRaceAdClosed(IAdUnit unit)
    {
        Log.Info($"RaceScreenView - OnStartRaceAdClosed() {unit}");
        adStatus = unit.FailReason == FailReason.None ? "Y" : "B";
        Play();
    }

    public void Replay()
    {
        // Without this, Play would return at once and no new race would be requested.
        isGameStart = false;
        DisplayStartRaceAd();
    }

    public void PlayClassicMode() => ShowScreen("Game");
    public void Exit() => ShowScreen("Home");

    /// <summary>
    /// Leaving needs a Yes; any other result keeps the player in the race.
    /// </summary>
    public override void GoBack()
    {
        var popup = NavigationManager.Instance.CreatePopup<YesNoPopupView>()!;
        popup.SetTitle("race.popup.leave.title".Localize());
        popup.SetContent("race.popup.leave.description".Localize());
        popup.OnResult += result =>
        {
            if (result == PopupResult.Yes) Exit();
        };
        popup.Show();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        AppManager.TrackFirstRaceEvent();
    }

    protected override void OnSceneLoaded() => DisplayStartRaceAd();

    static SceneObject Template(RaceScreenView view)
    {
        view.startRaceAdFetcher.OnFailedToFetch += view.OnStartRaceAdFailedToFetch;
        view.startRaceAdDisplayer.OnClosed += view.OnStartRaceAdClosed;
        return ScreenFrame.Create(view, RaceScene.Name)
            .With(view.startRaceAdFetcher).With(view.startRaceAdDisplayer).With(view.doubleXPAdFetcher);
    }

    void HandleServerStartRace(IApiResponse response)
    {
        // A reply that comes after the player has left is dropped whole: no error popup, no start
        // event.
        if (HasLeft) return;
        // A successful reply with a missing or empty quiz also counts as a failure, so a
        // QuestionProvider is built only from at least one question.
        if (response.State != ResponseState.Success) Fail(response.ErrorMessage);
        else if (response.GetData<ApiData.Race.StartData>() is not { quiz: { Length: > 0 } quiz } data) Fail("race.noQuiz");
        else
        {
            float rating = UserManager.Instance.Profile.Rating;
            TrackerManager.TrackEvent("start_race", new Dictionary<string, object?> { ["rating"] = rating, ["adStatus"] = adStatus });
            // A test game does not pass here, so its raceId is not set by the start.
            raceId = data.raceId;
            questionProvider = new QuestionProvider(quiz);
            IsReadyToStart = true;
            Log.Info("RaceScreenView - Play() : readyToStart");
            OnReadyToPlay?.Invoke(questionProvider);
        }
    }

    /// <summary>
    /// The end-of-race reply can fail after the player has left. The popup then gets no Exit
    /// action, which would pull the player away from the screen now shown.
    /// </summary>
    void Fail(string? error) => AppManager.DisplayErrorPopup(error, HasLeft ? null : Exit, trackError: true);
}
