/*
 * Connects the game manager to the socket in both directions. Initialize registers a listener for
 * each server event, picks the mode and its host, forwards the player's buzzes, answers and
 * emotes, and then starts the socket; Join asks for a seat. Each event heard restarts a silence
 * timer, and most also check that the player has been seated. Failed attempts are counted down,
 * and the last one reports an error to the game manager.
 */
using Tavrin.SocketIO;
using Tavrin.Tracker;
using static Pelko.GameData;

namespace Pelko;

/// <summary>Binds the live game to its server, and decides when a connection that fails or drops ends the game.</summary>
public sealed class StandardGameConnector : Component
{
    public static int ConnectionMaxAttempts = 4;

    // Twice as long as the longest question.
    const float LongestSilence = 45;

    // How long the room may go on around a player whose "joinGame" has not come before it is asked for again.
    const double JoinPatience = 3;

    public SocketIOConnector socketIO = null!;
    public StandardGameManager gameManager = null!;

    /// <summary>
    /// The second flag is set at the first drop and never cleared here, so joins made through
    /// HandleConnectionSuccess after that are rejoins.
    /// </summary>
    bool isInitialized, reconnection;
    int connectionAttemptsLeft = ConnectionMaxAttempts;
    double joinSent;
    GameModeName currentGameMode;

    public void Initialize()
    {
        if (isInitialized) return;
        Log.Info("StandardGameConnector - Initialize()");
        SocketIOConnector.DEBUG = AppSettings.Debug;
        // Listeners and handlers are attached before Init, so that nothing arriving early is
        // missed.
        ListenToServer();
        socketIO.OnDisconnect += HandleDisconnected;
        socketIO.OnError += HandleSocketError;
        socketIO.OnConnectFailed += HandleConnectionFailed;

        currentGameMode = GameScreenView.Instance?.GetScreenParameter(GameScreenView.ModeParameter, GameModeName.Classic)
            ?? GameModeName.Classic;
        gameManager.SetGameMode(currentGameMode);
        // Has to precede Init, which reads Uri when it creates the manager. A mode without a host
        // keeps the connector's own address.
        if (GameModeManager.Instance.GameModeByName.GetValueOrDefault(currentGameMode) is { Host.Length: > 0 } mode)
            socketIO.Uri = mode.Host;

        gameManager.OnBuzz += SendBuzz;
        gameManager.OnAnswer += SendAnswer;
        gameManager.OnEmote += SendEmote;
        socketIO.Init();
        isInitialized = true;
    }

    /// <summary>
    /// Nothing in this class calls it. The socket must be open by then, because EmitEvent drops the
    /// join otherwise.
    /// </summary>
    public void HandleConnectionSuccess()
    {
        Log.Info("StandardGameConnector - HandleConnectionSuccess()");
        // Without a view the comparison is null == true, which counts as no rejoin.
        Join(reconnection || GameScreenView.Instance?.GetScreenParameter(GameScreenView.RejoinParameter, false) == true);
    }

    public void Join(bool rejoin)
    {
        var request = new Join_CS { modeId = $"{(int)currentGameMode}", rejoin = rejoin, playerData = gameManager.MyPlayerData() };
        Log.Info($"StandardGameConnector - Join() data={Json.Write(request)}");
        socketIO.EmitEvent("join", request);
        // Restarts the patience that AskForLostSeat measures, so its repeated requests are at
        // least 3 seconds apart.
        joinSent = Time.RealElapsed;
        AwaitNextEvent();
    }

    public void SendBuzz(double time) => socketIO.EmitEvent("buzz", new Buzz_CS { time = time });

    public void SendAnswer(string value, double time) => socketIO.EmitEvent("answer", new Answer_CS { time = time, value = value });

    public void SendEmote(string emote) => socketIO.EmitEvent("emote", new Emote_CS { emote = emote });

    /// <summary>Seats are filled by the server alone.</summary>
    public void AddBot() { }

    /// <summary>A game is started by the server alone.</summary>
    public void ForceStartGame() { }

    protected override void OnAwake() => socketIO ??= Scenes.Find<SocketIOConnector>()!;

    protected override void OnStart()
    {
        // With a screen view present, Initialize is left to a caller; without one the connector
        // starts itself.
        if (GameScreenView.Instance is null) Initialize();
    }

    void ListenToServer()
    {
        Listen<Message_SC>("message", gameManager.HandleMessage);
        Listen<JoinGame_SC>("joinGame", gameManager.JoinGame);
        Listen<PlayerJoin_SC>("playerJoin", gameManager.PlayerJoin);
        Listen<PlayerLeft_SC>("playerLeft", gameManager.PlayerLeft);
        Listen<PlayerEmote_SC>("playerEmote", gameManager.PlayerEmote);
        Listen<StartGame_SC>("startGame", gameManager.StartGame);
        Listen<StartRound_SC>("startRound", gameManager.StartRound);
        Listen<StartQuestion_SC>("startQuestion", gameManager.StartQuestion);
        Listen<BuzzResult_SC>("buzzResult", gameManager.HandleBuzzResult);
        Listen<AnswerResult_SC>("answerResult", gameManager.HandleAnswerResult);
        Listen<EndQuestion_SC>("endQuestion", gameManager.EndQuestion);
        Listen<EndRound_SC>("endRound", gameManager.EndRound);
        Listen<GameResult_SC>("gameResult", gameManager.GameResult);
    }

    /// <summary>
    /// The order matters: the timer restarts first, and the seat is checked only after the handler
    /// has had its chance to change the game's state.
    /// </summary>
    void Listen<T>(string name, Action<T> handle) => socketIO.AddEventListener<T>(name, record =>
    {
        AwaitNextEvent();
        handle(record);
        if (name is not ("message" or "joinGame")) AskForLostSeat();
    });

    // The room's events come, but not the one that seats the player: without it the player could only watch.
    void AskForLostSeat()
    {
        // Runs only when an event arrives, not on a timer. With a join sent at 10.0, an event at
        // 12.0 is ignored, while one at 13.2 joins again and holds off the next request until
        // 16.2.
        if (gameManager.IsSeated || gameManager.IsOver || Time.RealElapsed - joinSent < JoinPatience) return;
        Log.Warning("StandardGameConnector - AskForLostSeat() no joinGame from the server, joining again");
        Join(rejoin: true);
    }

    void AwaitNextEvent()
    {
        // Cancelling first keeps a single call pending, due 45 seconds after the latest event or
        // join.
        CancelInvoke(HandleSilence);
        Invoke(HandleSilence, LongestSilence);
    }

    void HandleSilence() => gameManager.HandleSilence();

    void HandleConnectionFailed(string error)
    {
        Log.Info($"StandardGameConnector - HandleConnectFailed() error={error}");
        // Compares the value before the decrement. Starting from 4, three failures see 4, 3 and 2
        // and return; the fourth sees 1 and ends the game. Later ones see 0 or less, so the error
        // is reported once per countdown.
        if (connectionAttemptsLeft-- != 1) return;
        gameManager.HandleError(reconnection ? "disconnected" : "connection_failed");
        socketIO.CancelConnection();
    }

    void HandleDisconnected()
    {
        Log.Warning($"StandardGameConnector - HandleDisconnected() gameIsOver={gameManager.IsOver}");
        // Once the game is over a drop is no error: any retry under way is cancelled and the
        // player is told nothing.
        if (gameManager.IsOver)
        {
            socketIO.AutoConnect = false;
            socketIO.CancelConnection();
            return;
        }
        TrackerManager.TrackEvent("disconnectIO");
        // Only the first drop refills the attempts and shows the reconnecting state. No connection
        // is opened here; this changes how later failures are counted and reported.
        if (reconnection) return;
        Log.Info("StandardGameConnector - HandleDisconnected() try reconnection...");
        (reconnection, connectionAttemptsLeft) = (true, ConnectionMaxAttempts);
        gameManager.UI.OnTryConnexion();
    }

    void HandleSocketError(SocketError error) =>
        Log.Warning($"StandardGameConnector - HandlerError() code={error.Code} message={error.Message}");
}
