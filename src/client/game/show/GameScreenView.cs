/*
 * Hosts the game scene and decides when the connection starts and when the player may leave. Once
 * the scene is loaded, DisplayStartGameAd goes straight to Play, which finds the connector in the
 * scene and initializes it. The ad callbacks lead to Play too, and isPlaying makes sure that only
 * the first arrival starts the game.
 */
using Tavrin.Ads;
using Tavrin.Navigation;

namespace Pelko;

/// <summary>The screen of one live game: it loads the studio, starts the connection and keeps a started game from being left.</summary>
public sealed class GameScreenView : BaseScreenView
{
    public const string ScreenName = "Game", ModeParameter = "mode", RejoinParameter = "rejoin";

    readonly AdFetcher startGameAdFetcher = new() { PlacementName = AdPlacements.StartGame };
    readonly AdDisplayer startGameAdDisplayer = new() { PlacementName = AdPlacements.StartGame };
    ScreenData homeScreen = null!;
    StandardGameConnector? connector;
    bool isPlaying;

    /// <summary>
    /// A view that has been destroyed reads as null, so callers need only a null check and no one
    /// has to clear the property.
    /// </summary>
    public static GameScreenView? Instance { get => field is { IsDestroyed: false } ? field : null; private set; }

    /// <summary>How the ad before the game went, as one of the letters Y, U, O, H and B.</summary>
    public string adStatus { get; private set; } = "";

    public static SceneObject Template(ScreenData homeScreen)
    {
        var view = new GameScreenView { homeScreen = homeScreen };
        view.startGameAdFetcher.OnFailedToFetch += view.OnStartGameAdFailedToFetch;
        view.startGameAdDisplayer.OnClosed += view.OnStartGameAdClosed;
        return ScreenFrame.Create(view, GameScene.Name).With(view.startGameAdFetcher).With(view.startGameAdDisplayer);
    }

    /// <summary>
    /// Does nothing until Play has found the connector. After that the player can leave while the
    /// game has not started; later only with the left Shift key held.
    /// </summary>
    public override void GoBack()
    {
        if (connector is null) return;
        bool gameIsStarted = connector.gameManager.IsStarted;
        Log.Info($"GameScreenView - GoBack() gameIsStarted={gameIsStarted}");
        if (!gameIsStarted || Input.IsHeld(Key.LeftShift)) ShowScreen(homeScreen);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        AppManager.TrackFirstGameEvent();
    }

    protected override void OnSceneLoaded()
    {
        Log.Info("GameScreenView - OnSceneLoaded()");
        DisplayStartGameAd();
    }

    // No ad is shown before a live game.
    void DisplayStartGameAd()
    {
        adStatus = "Y";
        Play();
    }

    void OnStartGameAdFailedToFetch(IAdPlacement placement, FailReason reason)
    {
        // Each failure only changes the letter. The game starts in any case, so a missing ad
        // cannot keep the player out.
        adStatus = reason switch { FailReason.NoFill => "U", FailReason.Timeout => "O", FailReason.PresumeFraud => "H", _ => "B" };
        Log.Info($"GameScreenView - OnStartGameAdFailedToFetch() {placement} reason={reason}");
        Play();
    }

    void OnStartGameAdClosed(IAdUnit unit)
    {
        adStatus = unit.FailReason == FailReason.None ? "Y" : "B";
        Log.Info($"GameScreenView - OnStartGameAdClosed() {unit}");
        Play();
    }

    void Play()
    {
        if (isPlaying) return;
        // Cancels the ad displayer before the scene is revealed, so that no pending ad is left to
        // open over the game.
        startGameAdDisplayer.Cancel();
        HideSceneTransition();
        // The connector belongs to the loaded scene, so Play must not run before OnSceneLoaded.
        connector = Scenes.Find<StandardGameConnector>()!;
        connector.Initialize();
        // Set last, so if Initialize throws, a later callback can try again.
        isPlaying = true;
    }
}
