/*
 * Animates a shown XP value towards the manager's total. OnEnable takes the total and the value
 * last saved in Preferences and draws that value; each frame OnUpdate lets two waits run out
 * before MakeXpAnimFrame moves currentXP and UpdateValue redraws the bars, texts and level.
 * Arrival at the target raises OnXpAnimationFinished. The shown value, the target and the level
 * are static, so all gauges share them, while the waits, the velocity and the record of written
 * texts belong to each gauge.
 */
namespace Tavrin.XP;

/// <summary>Shows the player's level and XP, rising to the total from what any gauge last showed, in this run or an earlier one.</summary>
public class XPGauge : Component
{
    const string currentXpKey = "xp_gauge_current_xp_key";

    static int targetXP, numberOfXpWon;
    static int currentLevel = 1;
    static float currentXP = -1;
    static bool currentXpSaved;

    public Image? ProgressBar;

    /// <summary>Lies under the bar and shows where the rise will end.</summary>
    public Image? TargetBar;

    public Label? ProgressText, LevelText, XpWonText;
    public SceneObject? LevelMaxObject;

    /// <summary>Takes: XP, next level's XP, XP missing, percent, level, next level, XP within the level, the level's span.</summary>
    public string Format = "{0}/{1}";

    public float SmoothTime = 0.1f, XpWonEventDelay = 1, DelayBetweenUps;

    float currentXpWonEventDelay, velocity, currentDelay;
    (int Xp, int Percent)? writtenProgress;
    int writtenLevel;

    public event LevelUpEvent? OnLevelUp;
    public event Action? OnXpWon, OnXpAnimationFinished;

    protected static bool IsAtTarget => currentXP == targetXP;

    static XPManager Manager => XPManager.Instance;

    public static float GetCurrentXpFromCache() => Preferences.GetFloat(currentXpKey);

    protected override void OnEnable()
    {
        currentXpWonEventDelay = 0;
        Init();
        if (IsAtTarget) SaveCurrentXpInCache();
        UpdateValue((int)currentXP);
    }

    protected override void OnStart()
    {
        // Kept until OnDestroy, so a gauge that is switched off still hears of changes and updates
        // the target.
        Manager.OnChangeXPValue += OnChangeXPValue;
        // The total may have changed since this gauge was enabled.
        targetXP = Manager.GetXP();
    }

    protected override void OnDisable() => SaveCurrentXpInCache();

    protected override void OnDestroy() => Manager.OnChangeXPValue -= OnChangeXPValue;

    protected sealed override void OnFrame() => OnUpdate();

    protected virtual void OnChangeXPValue(int diff)
    {
        (numberOfXpWon, targetXP) = (diff, Manager.GetXP());
        if (SceneObject.ActiveSelf) Invoke(DispatchXpWon, XpWonEventDelay);
    }

    protected virtual void OnUpdate()
    {
        // Counted from OnEnable only, so XP won later starts to rise without this wait.
        if (currentXpWonEventDelay < XpWonEventDelay) currentXpWonEventDelay += Time.Delta;
        else if (currentDelay > 0) currentDelay -= Time.Delta;
        else if (!IsAtTarget) MakeXpAnimFrame();
    }

    protected virtual void MakeXpAnimFrame()
    {
        // At a high total the last steps of the smoothing are finer than a float, and would never arrive.
        currentXP = currentXP < targetXP
            ? Math.Max(Maths.SmoothDamp(currentXP, targetXP, ref velocity, SmoothTime, Time.Delta), MathF.BitIncrement(currentXP))
            : targetXP;
        // Snaps to the target from within 0.1: for a target of 100, a value of 99.95 becomes
        // 100.05 and is cut to 100.
        if ((int)(currentXP + 0.1f) == targetXP)
        {
            (currentXP, velocity) = (targetXP, 0);
            if (!currentXpSaved) SaveCurrentXpInCache();
            DispatchXpAnimationFinished();
        }
        else
        {
            currentXpSaved = false;
        }
        UpdateValue(currentXP);
    }

    protected virtual void UpdateValue(float xp)
    {
        int whole = (int)MathF.Ceiling(xp), level = Manager.GetLevel(whole);
        int start = Manager.GetLevelXP(level), span = Manager.GetLevelXP(level + 1) - start;
        // At the highest level a capping rule gives the next level the same start, so the span is
        // 0 and the bar is full.
        float progress = span > 0 ? (xp - start) / span : 1;
        ProgressBar?.FillAmount = progress;
        TargetBar?.FillAmount = span > 0 && velocity > 0 && xp < targetXP ? (float)(targetXP - start) / span : 0;
        UpdateProgressText(whole, progress, level);
        // Without a LevelText the gauge raises no OnLevelUp and leaves the shared level alone.
        if (LevelText is null) return;

        UpdateLevelText(level);
        if (level > currentLevel)
        {
            OnLevelUp?.Invoke(level);
            currentDelay = DelayBetweenUps;
        }
        currentLevel = level;
        LevelMaxObject?.SetActive(level == Manager.GetLevelMax());
    }

    protected virtual void UpdateLevelText(int level)
    {
        if (level != writtenLevel) LevelText!.Text = (writtenLevel = level).ToString();
    }

    protected virtual void UpdateProgressText(int xp, float progress, int level)
    {
        int percent = (int)MathF.Floor(progress * 100);
        if (ProgressText is null || writtenProgress == (xp, percent)) return;
        writtenProgress = (xp, percent);
        int start = Manager.GetLevelXP(level), next = Manager.GetLevelXP(level + 1);
        ProgressText.Text = string.Format(Format, xp, next, next - xp, percent, level, level + 1, xp - start, next - start);
    }

    protected void DispatchXpAnimationFinished() => OnXpAnimationFinished?.Invoke();

    static void SaveCurrentXpInCache()
    {
        Preferences.SetFloat(currentXpKey, currentXP);
        Preferences.Save();
        currentXpSaved = true;
    }

    void Init()
    {
        targetXP = Manager.GetXP();
        // Taken from the total, so that the first UpdateValue, drawing a lower XP, raises no
        // OnLevelUp. That call then sets it to the level shown, from which the rise reports the
        // levels it crosses.
        currentLevel = Manager.GetLevel();
        currentXP = Preferences.HasKey(currentXpKey) ? GetCurrentXpFromCache() : targetXP;
        if (!IsAtTarget) Invoke(DispatchXpWon, XpWonEventDelay);
    }

    void DispatchXpWon()
    {
        // This runs after a delay, so the gauge may be hidden by now. The amount is static and
        // stays 0 until a gauge hears of a change in this run, so a rise left over from an earlier
        // run is not announced; nor is a loss.
        if (!SceneObject.ActiveSelf || numberOfXpWon <= 0) return;
        XpWonText?.Text = $"+{numberOfXpWon} XP";
        OnXpWon?.Invoke();
    }
}
