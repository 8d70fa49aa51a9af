/*
 * Plays a mission's progress on the slider, and the rank-up when the mission was completed.
 * StartAnimation first shows the previous mission, then AnimateSlider fills the bar, optionally
 * after waiting for TriggerRankUpAnimation. A completed mission also shakes the next badge and
 * opens a popup, whose closing refreshes the panel to the new mission. While isPlayingAnimation is
 * set, Refresh does nothing; StopAnimation clears it along with the trigger flags.
 */
using Tavrin.Navigation;

namespace Pelko;

public sealed partial class MissionComponent
{
    const float TriggerPollPeriod = 0.5f;

    static readonly Curve Shake = new((0, 0), (0.1f, 1), (0.3f, -1), (0.5f, 1), (0.7f, -1), (0.9f, 0.6f), (1, 0));

    /// <summary>Holds the progress back until <see cref="TriggerRankUpAnimation"/> is called.</summary>
    public bool shouldManuallyTriggerRankUp;

    public float rankUpPopupDelayAfterSliderComplete = 3;
    public float shakeAnimationNegativeDelay = -0.5f, shakeAnimationStrong = 10;

    /// <summary>Seconds from empty to full.</summary>
    public float sliderAnimationDuration = 1;

    public Curve sliderAnimationCurve = Curve.EaseInOut;

    bool isPlayingAnimation, fireRankUpAnim, isWaitingFireRankUpAnim;

    public event Action? OnSliderAnimationStart, OnSliderAnimationComplete;
    public event Action<float>? OnSliderAnimationUpdate;

    /// <summary>Raised when the progress has been played, and its rank-up popup, if any, closed.</summary>
    public event Action? OnProgressDone;

    public float AnimationDelay { get; set; }

    /// <summary>False when no progress is waiting to be played.</summary>
    public bool TriggerRankUpAnimation()
    {
        // A call made before AnimateSlider reaches its wait is refused and not remembered.
        if (!isWaitingFireRankUpAnim) return false;
        fireRankUpAnim = true;
        return true;
    }

    public void StartAnimation(Mission? previous, bool isMissionCompleted)
    {
        if (previous is null) return;
        // Read now, because Refresh below makes the previous mission the current one.
        int reached = currentMission?.CurrentValue ?? 0;
        StopAllRoutines();
        (previousMission, isPlayingAnimation) = (previous, false);
        Refresh(previous);

        float start = slider.Value, end = isMissionCompleted ? slider.MaxValue : reached;
        // A partial gain takes its share of the time: from 2 to 5 of 10 at 0.9 seconds gives 0.27.
        // A needed value of 0 gives a non-finite result, which becomes 0 below.
        float duration = sliderAnimationDuration * (end - start) / (slider.MaxValue - slider.MinValue);
        if (isMissionCompleted) SwapDescriptionForGoalReached();
        if (shouldManuallyTriggerRankUp) AnimationDelay = 0;
        isPlayingAnimation = true;
        StartRoutine(AnimateSlider(start, end, float.IsFinite(duration) ? Math.Max(0, duration) : 0, isMissionCompleted));
    }

    void SwapDescriptionForGoalReached()
    {
        // Removing the listeners keeps this one-time handler from running again on the next
        // completion.
        descScaleTransition.Out.OnComplete += () =>
        {
            goalReachedScaleTransition.PlayIn();
            descScaleTransition.Out.RemoveAllListeners();
        };
        descScaleTransition.PlayOut();
    }

    IEnumerable<Wait> AnimateSlider(float start, float end, float duration, bool isMissionCompleted)
    {
        if (AnimationDelay != 0) yield return Wait.Seconds(AnimationDelay);
        while (shouldManuallyTriggerRankUp && !fireRankUpAnim)
        {
            isWaitingFireRankUpAnim = true;
            yield return Wait.Seconds(TriggerPollPeriod);
        }

        // With a duration of 0.9 and the default offset of -0.5, the shake starts at 0.4 seconds,
        // before the bar is full.
        if (isMissionCompleted) Invoke(ShakeNextRank, Math.Max(0, duration + shakeAnimationNegativeDelay));
        targetBar.FillAmount = Maths.InverseLerp(slider.MinValue, slider.MaxValue, end);
        OnSliderAnimationStart?.Invoke();
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            slider.Value = float.Lerp(start, end, sliderAnimationCurve.Evaluate(elapsed / duration));
            WriteCount();
            OnSliderAnimationUpdate?.Invoke(elapsed / duration);
            yield return Wait.NextFrame;
        }
        // The loop stops short of the end value, and does not run at all for a duration of 0, so
        // the end is set here.
        slider.Value = end;
        WriteCount();
        OnSliderAnimationUpdate?.Invoke(1);
        OnSliderAnimationComplete?.Invoke();

        if (!isMissionCompleted)
        {
            Finish();
            yield break;
        }
        yield return Wait.Seconds(rankUpPopupDelayAfterSliderComplete);
        var popup = NavigationManager.Instance.CreatePopup<RankUpPopupView>()!;
        popup.OnClosed += HandleRankUpClosed;
        popup.Init(previousMission!);
        popup.Show();
    }

    void HandleRankUpClosed()
    {
        if (IsDestroyed) return;
        // Finish must come first, as Refresh is blocked until it clears isPlayingAnimation; the
        // ribbon comes last because Refresh hides it.
        Finish();
        Refresh();
        // No ribbon after the top rank: AllStars4 is 9, and 9 + 1 equals the RankCount of 10.
        newGoalRibbon.SetActive((int)previousMission!.Rewards.Rank + 1 != RankCount);
    }

    void Finish()
    {
        StopAnimation();
        OnProgressDone?.Invoke();
    }

    void StopAnimation()
    {
        StopAllRoutines();
        CancelInvoke(ShakeNextRank);
        isPlayingAnimation = fireRankUpAnim = isWaitingFireRankUpAnim = false;
    }

    void ShakeNextRank()
    {
        goalReachedCheckIcon.PlayIn();
        var (rest, shaking) = (nextRankIconShakeRT.AnchoredPosition, nextRankIconShakeTransition.In);
        // Offsets are taken from the resting place, to which the curve returns at the end, so the
        // icon does not drift.
        shaking.OnUpdate += progress =>
            nextRankIconShakeRT.AnchoredPosition = rest + new Vector2(Shake.Evaluate(progress) * shakeAnimationStrong, 0);
        shaking.OnComplete += shaking.RemoveAllListeners;
        nextRankIconShakeTransition.PlayIn();
    }
}
