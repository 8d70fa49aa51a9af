/*
 * Drives what a desk shows through a game: whose it is, the buzz time, the verdict and a score
 * that counts toward its new value. SetPlayer comes first, since it stores the name that ShowScore
 * later restores; the Prepare methods, Buzz and SetAnswerResult then swap fronts through SetFront.
 * ShowScore only sets a target, and OnFrame moves currentScore to it one point at a time.
 */
namespace Pelko;

/// <summary>A player's desk: the name or the buzz time, a score counted point by point, and the verdict's colour.</summary>
public sealed class PlayerDesk : Component
{
    const float udpateInterval = 0.2f;

    public Label pseudoText = null!, timerText = null!, scoreText = null!, levelText = null!;
    public SceneObject levelObject = null!;
    public SpriteRenderer badgeSpriteRenderer = null!;
    public IReadOnlyList<Sprite?> badgeSprites = [];
    public SceneObject frontStandard = null!, frontWriting = null!, frontCorrect = null!, frontWrong = null!;

    /// <summary>What marks the local player's desk, and what stands in its place on the others.</summary>
    public SceneObject[] ownTrim = [], otherTrim = [];

    string pseudo = "";
    int currentScore, targetScore;
    float nextUpdateScoreTime;
    GamePlayer? player;
    SceneObject? currentFront;

    public void SetPlayer(GamePlayer shown)
    {
        (player, pseudo, currentScore, targetScore) = (shown, shown.Pseudo, shown.Score, shown.Score);
        (pseudoText.Text, timerText.Text, scoreText.Text, levelText.Text) = (pseudo, "", "", "");
        levelObject.SetActive(false);
        // A grade outside the list gives null rather than an exception, and the badge is then
        // hidden.
        badgeSpriteRenderer.Sprite = badgeSprites.ElementAtOrDefault(shown.Grade);
        badgeSpriteRenderer.SceneObject.SetActive(badgeSpriteRenderer.Sprite is not null);
        foreach (var trim in ownTrim) trim.SetActive(shown.IsMe);
        foreach (var trim in otherTrim) trim.SetActive(!shown.IsMe);
    }

    public void PrepareForNextRound()
    {
        SetFront(frontStandard);
        badgeSpriteRenderer.SceneObject.SetActive(false);
        scoreText.Text = "0";
    }

    public void PrepareForNextQuestion()
    {
        SetFront(frontStandard);
        WriteScore();
        levelObject.SetActive(false);
    }

    /// <summary>
    /// The time comes in seconds and shows as seconds and hundredths, the last digit being cut off:
    /// 3.456 becomes "03:45". The name is blanked because it shares the timer's place.
    /// </summary>
    public void Buzz(double time)
    {
        (timerText.Text, pseudoText.Text) = (TimeSpan.FromMilliseconds(Math.Round(time * 1000)).ToString(@"ss\:ff"), "");
        WriteScore();
        SetFront(frontWriting);
    }

    public void SetAnswerResult(bool isCorrect) => SetFront(isCorrect ? frontCorrect : frontWrong);

    /// <summary>
    /// Puts the name back over the buzz time. With 3 shown and a score of 5, the desk waits 0.2 s,
    /// shows 4, waits again and shows 5; an equal score is written at once.
    /// </summary>
    public void ShowScore(int score)
    {
        (pseudoText.Text, timerText.Text, targetScore) = (pseudo, "", score);
        if (score == currentScore) WriteScore();
        else nextUpdateScoreTime = udpateInterval;
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// Ends an unfinished count at once, so a desk shown again starts on its true score and the
    /// standard front.
    /// </summary>
    protected override void OnEnable()
    {
        currentScore = targetScore;
        WriteScore();
        SetFront(frontStandard);
    }

    protected override void OnFrame()
    {
        if (currentScore == targetScore || (nextUpdateScoreTime -= Time.Delta) >= 0) return;
        // Sign gives 1 or -1, so a lowered score counts down by the same steps.
        currentScore += Math.Sign(targetScore - currentScore);
        player?.Avatar?.AudioPlayer.IncrementScore();
        WriteScore();
        nextUpdateScoreTime = udpateInterval;
    }

    void WriteScore() => scoreText.Text = $"{currentScore}";

    /// <summary>
    /// Keeps one front active by switching off the last one it showed. Before the first call
    /// currentFront is null, so nothing is switched off.
    /// </summary>
    void SetFront(SceneObject front)
    {
        if (front == currentFront) return;
        currentFront?.SetActive(false);
        (currentFront = front).SetActive(true);
    }
}
