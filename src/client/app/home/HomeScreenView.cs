/*
 * Runs the home screen from arrival to departure. OnEnter prepares the mission panel, then
 * OnSceneLoaded fills a new LoadingQueue that refreshes the configuration and the user before it
 * shows level-up, rank-up, messages and the rating popup in turn. An awaited step holds the queue
 * until its callback completes it, so each path through such a step must complete it once. When
 * the queue has removed itself the visit is settled and tips may appear. OnExit undoes what the
 * visit set up.
 */
using Tavrin.Localization;
using Tavrin.Navigation;
using Tavrin.Utilities;

namespace Pelko;

/// <summary>The hub. At every visit it brings the player's data up to date and shows whatever is pending.</summary>
public sealed partial class HomeScreenView : BaseScreenView
{
    /// <summary>
    /// Static and passed by reference, so the mark is shared by all views and outlasts each of
    /// them.
    /// </summary>
    static bool first_home_event_tracked;

    public TutorialTrigger RaceGameModeTutorialTrigger = null!;

    LoadingQueue loadingQueue = null!;
    AvatarEditor avatarEditor = null!;
    QlvButtonDisplayer qlvButtonDisplayer = null!;
    SceneObject missionSlot = null!;
    MissionComponent? missionComponent;

    public static HomeScreenView? Instance { get; private set; }

    static UserManager User => UserManager.Instance;

    bool tipWasDismissed;

    /// <summary>Whether this visit has shown everything that was pending.</summary>
    bool IsSettled => loadingQueue is { IsDestroyed: true };

    /// <summary>A tip closed by the player keeps the next one for a later visit, so that closing it does not bring up another.</summary>
    bool CanCueTip => IsSettled && !tipWasDismissed;

    /// <summary>
    /// Without credits of any kind the player is offered tokens. One master alone is enough to
    /// pass; then a player with a classic game behind them chooses a mode, and a newcomer goes
    /// straight to the game.
    /// </summary>
    public void PlayStandard()
    {
        if (User.Credits is { NbTokens: 0, NbMasters: 0, NbAllstars: 0 }) ShowPopup<MoreTokenPopupView>();
        else if (User.Stats.GetNbGames(GameModeName.Classic) > 0) Play();
        else LeaveFor("Game");
    }

    public void Play() => AppManager.ShowGameModePopup();

    public void PlayeRace() => LeaveFor("Race");

    public void ShowAchievements() => NavigationManager.Instance.CreatePopup<AchievementsPopupView>("achievements")!.Show();

    /// <summary>
    /// Completes whichever step is current, and does nothing when none is under way.
    /// </summary>
    public void OnMissionProgressDone() => CompleteStep();

    public override void GoBack()
    {
        var popup = NavigationManager.Instance.CreatePopup<YesNoPopupView>()!;
        popup.SetContent("text.quit.validation".Localize());
        popup.OnResult += result =>
        {
            if (result == PopupResult.Yes) base.GoBack();
        };
        popup.Show();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        Instance = this;
        tipWasDismissed = false;
        // The event is static, so OnExit must remove this handler or it would be added again at
        // each visit.
        TutorialView.OnDismissed += HoldTips;
        // A panel looks for pending progress once, as it starts, so each visit has its own.
        var panel = MissionComponent.OnStage(out missionComponent);
        // Set before the panel is put on screen, since CheckRankUp is to trigger the animation
        // when its turn comes.
        missionComponent.shouldManuallyTriggerRankUp = true;
        missionSlot.Holding(panel);
    }

    protected override void OnExit()
    {
        base.OnExit();
        TutorialView.OnDismissed -= HoldTips;
        // Left in place, an unfinished queue would resume beside the next visit's and complete its steps.
        Get<LoadingQueue>()?.Remove();
        missionComponent?.SceneObject.Destroy();
        if (avatarEditor.SceneObject.ActiveSelf) avatarEditor.Hide();
        AvatarCatalogue.Crowd.WarmUp();
    }

    protected override void OnSceneLoaded()
    {
        HideSceneTransition();
        UserActionManager.Instance.Activate();

        // The steps below capture the local variable, so a late reply to GetConfig or RefreshUser
        // reaches the queue that asked and not that of a newer visit.
        var queue = loadingQueue = LoadingQueue.Create(SceneObject);
        queue.DebugLogs = true;
        queue.OnLoadingComplete += () => Log.Info("HomeScreenView - OnLoadingComplete()");
        void AtOnce(string name, Action? work) => queue.AddItem(work, weight: 1, autoComplete: true, name);
        void Awaited(string name, Action work) => queue.AddItem(work, weight: 1, autoComplete: false, name);

        AtOnce("FirstHomeEvent", () => AppManager.TrackOnceOnFirstLaunch("first_home_event", ref first_home_event_tracked));
        Awaited("GetConfig", () => AppManager.GetConfig(queue.SetItemComplete));
        AtOnce("RefreshAds", AppManager.RefreshAdsDefinitions);
        // Comes before the checks, so that they work on refreshed data.
        Awaited("RefreshUser", () => User.RefreshUser(null, queue.SetItemComplete));
        Awaited("CheckLevelUp", CheckLevelUp);
        Awaited("CheckRankUp", CheckRankUp);
        Awaited("CheckUserMessages", CheckUserMessages);
        Awaited("DisplayAppRatePopup", () => AppRatePopupHandler.DisplayAppRatePopup(CompleteStep));
        AtOnce("ShowQLVTutorials", ShowQLVTutorials);
        queue.StartLoading();
    }

    void HoldTips(string key) => tipWasDismissed = true;

    /// <summary>
    /// Without a pseudo the player stays here. The screen changes only in the transition's
    /// callback.
    /// </summary>
    void LeaveFor(string screenName) => User.RequestPseudo(hasPseudo =>
    {
        if (hasPseudo) ShowSceneTransition(() => ShowScreen(screenName));
    });

    void CompleteStep() => loadingQueue.SetItemComplete();

    /// <summary>
    /// A null popup means there is nothing to show, so the step ends at once; otherwise it ends
    /// when the popup closes.
    /// </summary>
    void CheckLevelUp() => UserLevelManager.Instance.CheckLevelUp(popup =>
    {
        if (popup is null)
        {
            CompleteStep();
            return;
        }
        popup.OnClosed += CompleteStep;
        popup.Show();
    });

    void CheckRankUp()
    {
        var panel = missionComponent!;
        if (panel.TriggerRankUpAnimation()) panel.OnProgressDone += HandleProgressDone;
        else CompleteStep();

        void HandleProgressDone()
        {
            // Unhooked at the first call, so that later progress on the same panel does not
            // complete some other step.
            panel.OnProgressDone -= HandleProgressDone;
            CompleteStep();
        }
    }

    void ShowQLVTutorials()
    {
        // Whoever has already played a game is not taught the race mode: its tutorial is marked as
        // done, together with the old welcome.
        if (User.Stats.GetNbGames() > 0 && !TutorialTrigger.IsAlreadyDone(TutorialKeys.RaceGameMode))
        {
            TutorialTrigger.ValidateInCache(TutorialKeys.OldWelcome);
            TutorialTrigger.ValidateInCache(TutorialKeys.RaceGameMode);
        }

        if (AppManager.QLVManager is { IsInitialized: true, IsAuthenticated: true }) qlvButtonDisplayer.Show();
    }

    /// <summary>
    /// Shows one message and passes itself as the callback, so the messages follow one another.
    /// With two waiting it runs three times, and the third run finds none and completes the step.
    /// </summary>
    void CheckUserMessages()
    {
        if (User.Messages.GetAndRemoveNextMessage() is not { } message)
        {
            CompleteStep();
            return;
        }
        var popup = AppManager.ShowMessage(message.GetLocalizedMessage(), CheckUserMessages);
        popup.SetTitle(message.TitleKey.Localize());
        popup.ShowTokens(message.IsWelcome);
    }
}
