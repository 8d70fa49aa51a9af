namespace Pelko.Race;

/// <summary>Counts down the time that a runner has left.</summary>
public sealed class CountdownChecker : Component
{
    float time;

    /// <summary>Raised every frame with the remaining and the total seconds; the last remainder may be just below 0.</summary>
    public event Action<float, float>? OnCountdownChanged;

    public event Action? OnCountdownFinished;

    public static float CountdownTime { get; set; } = 30;

    public void StartCountdown() => time = CountdownTime;
    public void StartWithRandomRemainingTime() => time = Rng.Range(0.1f, CountdownTime);
    public void Stop() => time = -1;

    protected override void OnFrame()
    {
        if (time <= 0) return;
        time -= Time.Delta;
        OnCountdownChanged?.Invoke(time, CountdownTime);
        if (time > 0) return;
        OnCountdownFinished?.Invoke();
        AudioController.Stop(SoundIds.CountdownAnalog);
    }
}
