/*
 * Runs one countdown at a time from two real-time stamps. StartTimer sets them and shows the box,
 * OnFrame updates bar, text and sound while the box is active, and EndTimer runs the callback and
 * closes the answer when no time is left.
 */
namespace Pelko;

/// <summary>The countdown of the buzzer and of the answer, in real time.</summary>
public sealed partial class StandardGameUI
{
    const int LastSeconds = 3;

    SceneObject timerBox = null!;
    Image timerBar = null!;
    Label timerText = null!;
    double startTimerTs, endTimerTs;
    /// <summary>
    /// Zero means nothing written yet: a running countdown rounds up to at least 1, so the first
    /// update writes the text.
    /// </summary>
    int shownSeconds;
    Action? OnTimerComplete;

    protected override void OnFrame()
    {
        if (timerBox.ActiveSelf) UpdateTimer();
    }

    static void StopTimerSounds()
    {
        AudioController.Stop(SoundIds.CountdownAnalog);
        AudioController.Stop(SoundIds.Timer2sLoop);
    }

    void StartTimer(float duration, Action? onComplete)
    {
        timerBox.SetActive(true);
        // Silences the previous countdown, so that a restart does not play over it.
        StopTimerSounds();
        AudioController.Play(SoundIds.Timer2sLoop);
        (OnTimerComplete, startTimerTs, shownSeconds) = (onComplete, Time.RealElapsed, 0);
        endTimerTs = startTimerTs + duration;
        UpdateTimer();
    }

    void HideTimer()
    {
        timerBox.SetActive(false);
        StopTimerSounds();
    }

    void UpdateTimer()
    {
        double left = endTimerTs - Time.RealElapsed;
        if (left <= 0)
        {
            EndTimer();
            return;
        }
        // With 2.4 of 10 seconds left the bar is at 0.24 and the text reads 3'.
        timerBar.FillAmount = (float)(left / (endTimerTs - startTimerTs));
        int seconds = (int)Math.Ceiling(left);
        // Text and sound change only when the whole second does, not on each frame.
        if (seconds == shownSeconds) return;
        (shownSeconds, timerText.Text) = (seconds, $"{seconds}'");
        if (seconds != LastSeconds || canSubmitAnswer) return;
        AudioController.Stop(SoundIds.Timer2sLoop);
        AudioController.Play(SoundIds.CountdownAnalog);
    }

    void EndTimer()
    {
        OnTimerComplete?.Invoke();
        OnTimerComplete = null;
        HideTimer();
        DeactivateAnswer();
        AudioController.Play(SoundIds.Gong);
    }
}
