/*
 * Handles the waiting room and the start: joining, others arriving and leaving, emotes and the
 * payment. JoinGame fills the roster and either waits for players or, on a return to a running
 * game, restores its round. PlayerJoin adds newcomers until the room is full, and StartGame then
 * records the game and takes the credit. With gameOver set, these handlers ignore what arrives.
 */
using Tavrin.Localization;
using Tavrin.Tracker;
using static Pelko.GameData;

namespace Pelko;

/// <summary>Who comes and goes, up to the start of the game.</summary>
public sealed partial class StandardGameManager
{
    const float SteamDelay = 0.5f;

    int maxPlayers = 6;
    bool isEliminated;
    string? roomID = "", gameId;
    DateTime joinDt, gameStartDt;

    /// <summary>Whether "joinGame" has told where the player sits.</summary>
    public bool IsSeated { get; private set; }

    public void JoinGame(JoinGame_SC data)
    {
        if (gameOver) return;
        Log.Info($"StandardGameManager - JoinGame() roomId={data.roomId}");
        IsSeated = true;
        (joinDt, roomID, maxPlayers) = (Time.Now, data.roomId, data.config.maxPlayers);
        TrackerManager.TrackEvent("success_join_room");
        TrackerManager.TrackUserProperty("room_id", roomID);
        if (data.players is not null)
        {
            // The roster is rebuilt from the message, so joining again does not seat anyone twice.
            // Without a player list the present roster stays.
            Players.Clear();
            foreach (var player in data.players) Players.AddPlayer(player, isMe: player.id == User.UserId, animate: data.round == 0);
        }
        // Round zero or below means that the game has not begun, so the player only waits.
        if (data.round <= 0)
        {
            UI.OnConnected();
            UI.ShowMessageBox(GameMessageType.Info, "game.message.waiting_players".Localize());
            return;
        }
        // Capped at the duel, which is the last round that the roster and display know. Seats are
        // then set without animation, because the player comes back into the middle of a game.
        round = Math.Min(data.round, DuelRound);
        UI.OnRejoinGame(round);
        Players.PrepareForNextRound(round, data.players, animated: false);
        if (round == DuelRound) PresentFinalists(prepareIntro: false);
    }

    public void PlayerJoin(PlayerJoin_SC data)
    {
        // A player who is already seated is ignored, which keeps a repeated message from counting
        // towards a full room.
        if (gameOver || Players.GetPlayer(data.playerData.id) is not null) return;
        Log.Info($"StandardGameManager - PlayerJoin() {data.playerData.pseudo}");
        Players.AddPlayer(data.playerData, isMe: false, animate: true);
        // With maxPlayers at 6, the first five only renew the waiting message and the sixth sets
        // off the start effects. gameStarted is set here already, ahead of StartGame.
        if (Players.Count != maxPlayers)
        {
            UI.ShowMessageBox(GameMessageType.Info, "game.message.waiting_players".Localize());
            return;
        }
        gameStarted = true;
        UI.ShowMessageBox(GameMessageType.Info, "game.message.game_is_about_to_start".Localize());
        studio.ThrowSmoke(studio.FXThrowers);
        AudioController.Play(SoundIds.Steam, EffectVolume, SteamDelay);
        UI.HideDebugPanel();
    }

    public void PlayerLeft(PlayerLeft_SC data)
    {
        if (gameOver) return;
        Log.Info($"StandardGameManager - PlayerLeft() {data.id} {data.reason}");
        bool wasEliminated = data.reason == EndReason.Eliminated;
        // Once the local player is out, only eliminations are still processed; other departures no
        // longer touch the roster.
        if (isEliminated && !wasEliminated) return;
        Players.RemovePlayer(data.id, data.reason);
        if (data.id != User.UserId || !wasEliminated) return;
        isEliminated = true;
        UI.OnEliminated();
    }

    public void PlayerEmote(PlayerEmote_SC data)
    {
        if (gameOver) return;
        Log.Info($"StandardGameManager - PlayerEmote() {data.id}:{data.emote}");
        Players.GetPlayer(data.id)?.Avatar?.Emote(data.emote);
    }

    public void StartGame(StartGame_SC data)
    {
        if (gameOver) return;
        // Has to be worked out before gameId is overwritten below. A rejoin, or a second start
        // message with the same id, counts as paid, so no second credit is taken and "start_game"
        // is not tracked again.
        bool isPaidFor = data.rejoin || (gameId is not null && gameId == data.gameId);
        (gameId, gameStartDt, isGameFinishedByKo, gameStarted) = (data.gameId, Time.Now, false, true);
        TrackerManager.TrackUserProperty("game_id", gameId);
        if (!isPaidFor)
        {
            // The waiting time runs from joinDt, which JoinGame sets, to the start just recorded.
            Track("start_game", ("id", "game_id"), ("user_level", User.XpLevel.Level), ("room_level", data.rating),
                ("waiting_time", (gameStartDt - joinDt).TotalSeconds));
            User.Credits.UseCredits(currentGameMode, 1);
            // The server holds the fee until the result. Should the game close before it comes, the next start fetches the
            // balance that the server then holds, which a fee given back has changed.
            User.Credits.ClearCache();
        }
        UI.HideDebugPanel();
    }
}
