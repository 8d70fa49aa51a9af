/*
 * Shows the time left as a filled gauge and a count of whole seconds, with a sound that changes
 * when time runs short. UpdateCountdown drives it: it refills the gauge, ticks when the whole
 * second changes and slides the gauge in if needed. Hide slides it out and silences it.
 */
namespace Pelko;

/// <summary>The gauge of the time left in a race. It ticks, and pulses through the last seconds.</summary>
public sealed class LoseCountdownUI : Component
{
    public int nbSecToPulseAnim = 10;

    Transition transition = null!, countdownAmountTransitionAnim = null!;
    Image fillImage = null!;
    Label countdownText = null!;
    /// <summary>
    /// Guards both slides, so that repeated calls to Show or Hide do not restart the animation.
    /// </summary>
    bool isShown;
    int lastCountdown;

    public static SceneObject Template(out LoseCountdownUI view)
    {
        view = new LoseCountdownUI();
        var gauge = TimerGauge.Create(out view.fillImage, out view.countdownText);
        // The pulse sits on the text's parent and the slide on the whole gauge, so the two can
        // play together.
        view.countdownAmountTransitionAnim = view.countdownText.Node.Parent!.SceneObject.Add(new Transition(new Appearance(Scale: 1.5f)));
        return gauge.With(out view.transition, new Transition(Appearance.SlidBy(0, 120)) { StartsHidden = true }).With(view);
    }

    public void UpdateCountdown(float time, float countdownTime)
    {
        fillImage.FillAmount = time / countdownTime;
        // Rounds up, so 9.2 seconds left reads 10 and 0 appears only when the time is gone.
        int seconds = (int)MathF.Ceiling(time);
        if (seconds != lastCountdown) Tick(seconds);
        Show();
    }

    public void Show()
    {
        if (isShown) return;
        isShown = true;
        transition.PlayIn();
        StopSounds();
    }

    public void Hide()
    {
        if (!isShown) return;
        isShown = false;
        transition.PlayOut();
        StopSounds();
    }

    protected override void OnDisable() => StopSounds();

    static void StopSounds()
    {
        AudioController.Stop(SoundIds.CountdownAnalog);
        AudioController.Stop(SoundIds.Timer2sLoop);
    }

    void Tick(int seconds)
    {
        countdownText.Text = $"{seconds}'";
        lastCountdown = seconds;
        bool isUrgent = seconds <= nbSecToPulseAnim;
        if (isUrgent) countdownAmountTransitionAnim.PlayIn();

        string sound = isUrgent ? SoundIds.CountdownAnalog : SoundIds.Timer2sLoop;
        // A sound still playing is left to run on instead of starting again each second. On the
        // change from 11 to 10 the urgent one is not yet playing, so the calm loop is stopped
        // first.
        if (AudioController.IsPlaying(sound)) return;
        if (isUrgent) AudioController.Stop(SoundIds.Timer2sLoop);
        AudioController.Play(sound);
    }
}
