/*
 * Turns what the player does into events, and what the server says into popups or the end of the
 * game. SendBuzz, SendAnswer and SendEmote raise their event and then play the act on the player's
 * own avatar, without waiting for a reply. Errors and a silent connection both lead to Fail, which
 * sets gameOver and hasFailed so that later errors and focus changes are ignored. While the
 * component is enabled it also times how long the application is in the background, and reopens
 * the game screen in rejoin mode after too long an absence.
 */
using System.Collections;
using Tavrin.Localization;
using Tavrin.Navigation;
using Tavrin.Tracker;
using static Pelko.GameData;

namespace Pelko;

/// <summary>The client's view of one live game. The server decides everything; this shows it, and reports what the player does.</summary>
public sealed partial class StandardGameManager : Component
{
    public const int DuelRound = 3;

    /// <summary>
    /// In seconds; an absence of exactly this length is still allowed.
    /// </summary>
    public static float MaxBackgroundTime = 10;

    static readonly TimeSpan EmoteInterval = TimeSpan.FromSeconds(0.5);

    public StandardGameUI UI = null!;
    public StandardGamePlayers Players = null!;
    public StudioBehaviour studio = null!;
    public ScreenData homeScreen = null!, raceScreen = null!;

    GameModeName currentGameMode;
    bool gameStarted, gameOver, hasFailed;
    string? lastAnswerSent;
    /// <summary>
    /// nextEmoteDt starts at the moment of creation, so the first emote passes at once.
    /// </summary>
    DateTime backgroundDt, nextEmoteDt = Time.Now;

    public event Action<double>? OnBuzz;
    public event Action<string, double>? OnAnswer;
    public event Action<string>? OnEmote;

    public bool IsStarted => gameStarted && !gameOver;
    public bool IsOver => gameOver;

    static UserManager User => UserManager.Instance;

    /// <summary>
    /// The mode is kept because a return from the background hands it to the reopened game screen.
    /// </summary>
    public void SetGameMode(GameModeName mode)
    {
        currentGameMode = mode;
        UI.SetGameMode(mode);
        studio.SetGameMode(mode);
    }

    /// <summary>
    /// Built anew from the user's profile on each call. score and energy are not set here and so
    /// stay 0.
    /// </summary>
    public PlayerData MyPlayerData() => new()
    {
        id = User.UserId,
        pseudo = string.IsNullOrEmpty(User.Profile.Pseudo) ? "no name" : User.Profile.Pseudo,
        avatar = User.Profile.Avatar,
        rating = User.Profile.Rating,
        level = User.XpLevel.Level,
        grade = (int)User.XpLevel.Rank,
        languageId = User.Profile.LanguageId,
        geoZoneId = string.IsNullOrEmpty(User.Profile.GeoZoneId) ? "8" : User.Profile.GeoZoneId,
        platform = Device.Platform,
        version = Application.Version,
        nbGamesWon = User.Stats.GetNbGamesWonStudio(),
        nbGamesWonKo = User.Stats.GetNbGamesWonKO(),
    };

    public void SendBuzz(double time)
    {
        Log.Info($"StandardGameManager - SendBuzz() {time:0.00}s");
        OnBuzz?.Invoke(time);
        Players.MyPlayer?.Avatar?.Buzz(time);
    }

    public void SendAnswer(string value, double time)
    {
        Log.Info($"StandardGameManager - SendAnswer() '{value}' in {time:0.00}s");
        lastAnswerSent = value;
        OnAnswer?.Invoke(value, time);
        // An empty value still goes out through OnAnswer; only the bubble differs, since there is
        // no text to show.
        if (value == "") Players.MyPlayer?.Avatar?.Dialog.Say(PlayerDialog.NoAnswerString, DialogType.WrongAnswer);
        else Players.MyPlayer?.Avatar?.Dialog.Say(value, DialogType.Text);
    }

    public void SendEmote(string emote)
    {
        Log.Info($"StandardGameManager - SendEmote() '{emote}'");
        // Limits only what is sent, while the avatar plays every emote. Of emotes at 0, 0.3 and
        // 0.5 s the first and third go out: the refused one does not push the limit back.
        if (Time.Now >= nextEmoteDt)
        {
            OnEmote?.Invoke(emote);
            nextEmoteDt = Time.Now + EmoteInterval;
        }
        Players.MyPlayer?.Avatar?.Emote(emote);
    }

    public void Reconnection() => UI.OnTryConnexion();

    public void HandleMessage(Message_SC data)
    {
        Log.Info($"StandardGameManager - HandleMessage() type={data.type} message={data.message}");
        // A message without text is dropped, and so is one whose type is neither of the two below.
        if (data.message is null) return;
        if (data.type == "error") HandleError(data.message);
        else if (data.type == "server") HandleServerMessage(data.message, data.parameters ?? []);
    }

    public void HandleServerMessage(string key, string[] parameters)
    {
        if (key == "") return;
        var popup = NavigationManager.Instance.CreatePopup<ConfirmPopupView>()!;
        popup.SetTitle("popup.server_message.title".Localize());
        popup.SetContent(key.Localize([.. parameters]));
        popup.Show();
    }

    /// <summary>Ends the game, once, with the error's popup and the way home.</summary>
    public void HandleError(string key)
    {
        if (!gameOver) Fail(key);
    }

    /// <summary>Only a room that waits for players may fall silent. Any other game has lost the events that would have ended it.</summary>
    public void HandleSilence()
    {
        bool waitsForPlayers = Players.MyPlayer is not null && !gameStarted && !gameOver;
        // Fail is called directly, because HandleError would drop the silence of a game that is
        // over but has no result. hasFailed keeps a second silence from opening a second popup.
        if (waitsForPlayers || hasResult || hasFailed) return;
        User.ExpireProgress();
        Fail("disconnected");
    }

    protected override void OnEnable() => NavigationManager.OnApplicationFocusChanged += OnApplicationFocusChanged;

    protected override void OnDisable() => NavigationManager.OnApplicationFocusChanged -= OnApplicationFocusChanged;

    protected override void OnDestroy() => (OnBuzz, OnAnswer, OnEmote) = (null, null, null);

    static void Track(string name, params (string Key, object? Value)[] parameters) =>
        TrackerManager.TrackEvent(name, parameters.ToDictionary());

    void Fail(string key)
    {
        (gameOver, hasFailed) = (true, true);
        UI.Interrupt();
        string? code = TrackerManager.GetErrorCode(key);
        // Fetched again at home: the server refused the fee, or ended the show and gave it back.
        User.Credits.ClearCache();
        // An outdated version takes its own way out, so neither the error popup nor the errorIO
        // event follows.
        if (key == "client_version_outdated")
        {
            AppManager.HandleOudatedVersion(blockUser: false, ExitGame);
            return;
        }
        Log.Error($"StandardGameConnector - HandlerError() code={code} message=error.{key}");
        // Without a navigation manager the popup is skipped and the game is left at once.
        if (NavigationManager.Instance is null) ExitGame();
        else AppManager.DisplayErrorPopup(key, ExitGame, trackError: true);
        Track("errorIO", ("error_code", code), ("error_message", key));
    }

    void OnApplicationFocusChanged(bool isInForeground)
    {
        if (gameOver) return;
        // Stamped even before the game starts, so that a player who leaves the waiting room and
        // comes back to a running game is measured from the true departure.
        if (!isInForeground) backgroundDt = Time.Now;
        if (!isInForeground || !gameStarted) return;

        var away = Time.Now - backgroundDt;
        Log.Info($"StandardGameManager - OnApplicationFocusChanged() background time={away}");
        if (away.TotalSeconds <= MaxBackgroundTime) return;
        Log.Warning("StandardGameManager - OnApplicationFocusChanged() player exceed MaxBackgroundTime -> restart game screen");
        NavigationManager.Instance.ShowScreen(GameScreenView.ScreenName,
            new Hashtable { [GameScreenView.RejoinParameter] = true, [GameScreenView.ModeParameter] = currentGameMode });
    }
}
