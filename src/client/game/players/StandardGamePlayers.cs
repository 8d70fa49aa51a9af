/*
 * Keeps the list of players in a live game and passes each event on to the player it concerns.
 * AddPlayer seats newcomers, RemovePlayer moves those who leave to a second list, and Clear
 * disposes both. PrepareForNextRound sets the round that EndRound and ShowResult later use to tell
 * the duel from the rounds with points. Results of a question are played by one ShowResult routine
 * per player, staggered by rank, so they overlap in time.
 */
using Tavrin.Localization;
using static Pelko.GameData;
using static Pelko.StandardGameManager;

namespace Pelko;

/// <summary>The roster of a live game: it seats the players round by round and plays their results in turn.</summary>
public sealed class StandardGamePlayers : Component
{
    public const string RemoveReasonDisconnected = EndReason.Disconnected;
    public const string RemoveReasonEliminated = EndReason.Eliminated;
    public const string RemoveReasonError = EndReason.Error;

    const float FirstPointsDelay = 1.5f, PointsDelayPerRank = 0.4f, PointsTime = 1, EliminationDelay = 1.5f;

    public Func<SceneObject>? avatarTemplate;
    public StudioBehaviour studio = null!;

    // Those who left keep their avatar in the studio until the seats are dealt anew.
    readonly List<GamePlayer> departed = [];
    /// <summary>
    /// Not readonly, because the duel replaces the list by a sorted one. A reference taken from All
    /// before that keeps showing the old order.
    /// </summary>
    List<GamePlayer> players = [];
    int round;

    public GamePlayer? MyPlayer { get; private set; }
    public int Count => players.Count;
    public IReadOnlyList<GamePlayer> All => players;

    /// <summary>A player for whom the studio has no place takes part without an avatar.</summary>
    public void AddPlayer(PlayerData data, bool isMe, bool animate)
    {
        var player = new GamePlayer(data, isMe);
        if (isMe) MyPlayer = player;
        // The first free slot of round 1 is taken. With no template or no free slot the player is
        // still added, so callers have to allow for a null Avatar.
        if (avatarTemplate is not null && Array.Find(studio.SlotsRound1, IsFree) is { } slot)
        {
            player.Avatar = Scenes.Instantiate(avatarTemplate(), slot).Get<StandardGameAvatar>()!;
            player.Avatar.SetPlayer(player);
        }
        if (animate) player.Appear();
        player.OnKO += OnPlayerIsKO;
        players.Add(player);
    }

    public GamePlayer? GetPlayer(string? id) => players.Find(player => player.Id == id);

    /// <summary>
    /// An unknown id is ignored. An eliminated player skips the Disconnected effect, because
    /// EndRound has its own farewell for them. The player is kept in departed, so that Clear can
    /// still dispose it.
    /// </summary>
    public void RemovePlayer(string? id, string? reason)
    {
        Log.Info($"StandardGamePlayers - RemovePlayer() id={id} reason={reason}");
        if (GetPlayer(id) is not { } player) return;
        if (reason != RemoveReasonEliminated) player.Disconnected();
        players.Remove(player);
        departed.Add(player);
    }

    public void Clear()
    {
        foreach (var player in players.Concat(departed)) player.Dispose();
        players.Clear();
        departed.Clear();
    }

    public void PrepareForNextRound(int nextRound, PlayerData[]? records, bool animated)
    {
        Log.Info($"StandardGamePlayers - PrepareForNextRound() round={nextRound}");
        round = nextRound;
        // Records are applied before the seats are dealt, so the avatars are prepared with fresh
        // data. Null records change nothing.
        foreach (var record in records ?? []) GetPlayer(record.id)?.UpdateData(record);
        if (round == DuelRound && Count > 1)
        {
            // The sort decides who takes which duel slot, since the loop below seats by index.
            // With fewer than two players it is skipped and no opponents are linked.
            players = [.. players.Order(Comparer<GamePlayer>.Create(GamePlayer.MyPlayerFirst))];
            (players[0].Opponent, players[1].Opponent) = (players[1], players[0]);
        }
        foreach (var (i, player) in players.Index())
        {
            Log.Info($"StandardGamePlayers - PrepareForNextRound() player{i + 1}={player.Pseudo}");
            // Round 1 keeps the seats given by AddPlayer. Later rounds seat by list index, and a
            // player beyond the last slot is not prepared at all. In the duel the move is never
            // animated, whatever the caller asks.
            if (round == 1) player.PrepareForNextRound(round, null, animated);
            else if (round == 2 && i < studio.SlotsRound2.Length) player.PrepareForNextRound(round, studio.SlotsRound2[i], animated);
            else if (round == DuelRound && i < studio.SlotsRound3.Length) player.PrepareForNextRound(round, studio.SlotsRound3[i], false);
        }
        studio.PrepareNextRound(round);
    }

    public void PrepareForNextQuestion()
    {
        Log.Info("StandardGamePlayers - PrepareForNextQuestion()");
        foreach (var player in players) player.PrepareForNextQuestion();
    }

    /// <summary>
    /// The player is told whether the local player has already answered. Once the local player's
    /// own result arrives, the others who were already correct get their result set again, now with
    /// their answer value.
    /// </summary>
    public void SetAnswerResult(AnswerResult_SC result)
    {
        if (GetPlayer(result.userId) is not { } player) return;
        player.Answer(result.value, result.isCorrect, result.damages, myPlayerHasAnswered: MyPlayer?.LastAnswerValue is not null);
        if (!player.IsMe) return;
        foreach (var other in players.Where(other => other is { IsMe: false, LastAnswerCorrect: true }))
            other.SetAnswerResult(other.LastAnswerValue, isCorrect: true);
    }

    public void EndQuestion(QuestionPlayerResult[] results)
    {
        foreach (var player in players) player.EndQuestion();
        foreach (var result in results)
            if (GetPlayer(result.id) is { } player) StartRoutine(ShowResult(player, result));
    }

    public void EndRound(int endedRound, EndRoundPlayerData[] records)
    {
        foreach (var record in records)
        {
            if (GetPlayer(record.id) is not { } player) continue;
            // Win counts are filled in only while they are zero, so a number that is already known
            // is not overwritten.
            if (player.NbGamesWon == 0) player.NbGamesWon = record.nbGamesWon;
            if (player.NbGamesWonKo == 0) player.NbGamesWonKo = record.nbGamesWonKo;
            // A random delay for each player keeps the characters from moving in unison.
            float delay = Rng.Value;
            if (round != DuelRound && record.qualified) player.Qualified(delay);
            else if (round != DuelRound) player.Eliminated(delay + EliminationDelay);
            else if (record.win) player.Win(delay);
            else if (record.energy > 0) player.Lose(delay);
        }
        if (endedRound == DuelRound) studio.EndGame();
    }

    // Someone who leaves the waiting room frees a place in the middle of the row, so the count does not tell the next one.
    bool IsFree(SceneNode slot) => !players.Exists(player => player.Avatar?.Node.Parent == slot);

    void OnPlayerIsKO() => studio.EndGame();

    IEnumerable<Wait> ShowResult(GamePlayer player, QuestionPlayerResult result)
    {
        // A player whose time is not above zero gets no answer result here, and an empty answer is
        // shown as wrong even if it is marked correct.
        if (result.time > 0) player.SetAnswerResult(result.answer, result.isCorrect && !string.IsNullOrEmpty(result.answer));
        bool isDuel = round >= DuelRound;
        // Outside the duel the wait grows with the rank: rank 0 waits 1.5 seconds, and rank 2
        // waits 1.5 + 2 * 0.4 = 2.3. The duel uses one second for everyone.
        yield return Wait.Seconds(isDuel ? PointsTime : FirstPointsDelay + result.rank * PointsDelayPerRank);
        player.Avatar?.Dialog.Hide();
        player.AddPoints(result.points);
        if (!isDuel)
        {
            yield return Wait.Seconds(PointsTime);
            if (result.bonus > 0)
            {
                player.AddPoints(result.bonus, "text.bonus.fastest".Localize());
                yield return Wait.Seconds(PointsTime);
            }
        }
        // The score comes last, after the points and any bonus have had a second each on display.
        player.SetScore(result.score, show: true);
    }
}
