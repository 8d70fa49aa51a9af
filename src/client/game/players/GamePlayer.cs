namespace Pelko;

/// <summary>One player of a live game, as the client sees them.</summary>
public sealed class GamePlayer(GameData.PlayerData data, bool isMe)
{
    public const float FullEnergy = 100;

    /// <summary>Raised each time the energy is set to 0 or below.</summary>
    public event Action? OnKO;

    public bool IsMe { get; } = isMe;
    public string? Id { get; } = data.id;
    public string Pseudo { get; } = data.pseudo ?? "";
    public int Level { get; private set; } = data.level;
    public int Grade { get; } = data.grade;
    public string? AvatarString { get; set; } = data.avatar;
    public int Score { get; private set; } = data.score;
    public float Energy { get; private set; } = data.energy;
    public int NbGamesWon { get; set; }
    public int NbGamesWonKo { get; set; }

    public StandardGameAvatar? Avatar { get; set; }
    public GamePlayer? Opponent { get; set; }
    public EnergyBar? EnergyBar { get; set; }

    /// <summary>Null until an answer to the current question is known.</summary>
    public string? LastAnswerValue { get; private set; }

    public bool LastAnswerCorrect { get; private set; }

    public static int MyPlayerFirst(GamePlayer a, GamePlayer b) => b.IsMe.CompareTo(a.IsMe);

    public void Appear() => Avatar?.Appear();

    public void UpdateData(GameData.PlayerData update) =>
        (Level, NbGamesWon, NbGamesWonKo) = (update.level, update.nbGamesWon, update.nbGamesWonKo);

    /// <summary>Without animation the round is being rejoined, or is the duel, and the score stands.</summary>
    public void PrepareForNextRound(int round, SceneNode? slot, bool animated)
    {
        Avatar?.PrepareForNextRound(round, slot, animated);
        SetScore(animated ? 0 : Score, show: true);
    }

    public void PrepareForNextQuestion()
    {
        Avatar?.PrepareForNextQuestion();
        Avatar?.SetScore(Score);
        (LastAnswerValue, LastAnswerCorrect) = (null, false);
    }

    /// <summary>The local avatar has buzzed already, when the button was pressed.</summary>
    public void Buzz(double time)
    {
        if (!IsMe) Avatar?.Buzz(time);
    }

    /// <summary>Another player's right answer stays blank until the local player has answered too.</summary>
    public void Answer(string? value, bool isCorrect, float damages, bool myPlayerHasAnswered)
    {
        LastAnswerValue ??= value;
        LastAnswerCorrect = isCorrect;
        string? shown = isCorrect && !IsMe && !myPlayerHasAnswered ? "" : LastAnswerValue;
        Avatar?.Answer(shown, isCorrect, damages, suspense: IsMe && !Avatar.IsHoldingPunch);
    }

    public void SetAnswerResult(string? value, bool isCorrect)
    {
        LastAnswerValue ??= value;
        Avatar?.Dialog.SayAnswer(LastAnswerValue, isCorrect);
    }

    public void EndQuestion() => Avatar?.EndQuestion();

    /// <summary>Only shows the points, and never more of a loss than the player has.</summary>
    public void AddPoints(int points, string? label = null) => Avatar?.AddPoints(Math.Max(points, -Score), label);

    public void SetScore(int score, bool show)
    {
        Score = score;
        if (show) Avatar?.SetScore(score);
    }

    public void SetEnergy(float energy)
    {
        Energy = energy;
        EnergyBar?.AnimateTo(energy / FullEnergy);
        if (energy <= 0) OnKO?.Invoke();
    }

    public void Disconnected() => Announce(nameof(Disconnected))?.Disconnected();
    public void Eliminated(float delay) => Announce(nameof(Eliminated))?.Eliminated(delay);
    public void Qualified(float delay) => Announce(nameof(Qualified))?.Qualified(delay);
    public void Win(float delay) => Announce(nameof(Win))?.Win(delay);
    public void Lose(float delay) => Announce(nameof(Lose))?.Lose(delay);

    public void Dispose()
    {
        Avatar?.SceneObject.Destroy();
        (Avatar, OnKO) = (null, null);
    }

    StandardGameAvatar? Announce(string moment)
    {
        Log.Info($"GamePlayer - {moment}() {Id} {Pseudo}");
        return Avatar;
    }
}
