/*
 * Compares each acceleration reading with a slow running average and raises its event when strong
 * readings span long enough. The first strong frame starts the clock, a later one past
 * ShakeTimeThreshold fires, and quiet frames can call the shake off in between.
 */
namespace Tavrin.BugReport;

/// <summary>Asks for the form when the device is shaken for a moment.</summary>
public sealed class ShakeLauncher : Component, IBugReportLauncher
{
    const float accelerometerUpdateInterval = 1f / 60, lowPassKernelWidthInSeconds = 1;
    /// <summary>
    /// Comes to 1/60, so each frame moves the average a sixtieth of the way to the current reading.
    /// </summary>
    const float lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
    const int QuietFramesThatEndAShake = 3;

    public float ShakeTimeThreshold = 0.3f;
    public Intensity ShakeIntensity = Intensity.Medium;

    Vector3 lowPassValue;
    float shakeDetectionThreshold;
    float? firstShakeDetected;
    int noShakeCount;

    public event Action? OnLaunchBugReport;

    /// <summary>How far, in g, the acceleration must stray from its slow average.</summary>
    public enum Intensity { Low = 1, Medium, High }

    /// <summary>
    /// The intensity is squared because OnFrame compares squared distances: Medium is 2, so the
    /// threshold is 4. Starting the average at the current reading keeps steady gravity from
    /// counting as a shake.
    /// </summary>
    protected override void OnStart() =>
        (shakeDetectionThreshold, lowPassValue) = ((int)ShakeIntensity * (int)ShakeIntensity, Input.Acceleration);

    protected override void OnFrame()
    {
        lowPassValue = Vector3.Lerp(lowPassValue, Input.Acceleration, lowPassFilterFactor);
        if (Vector3.DistanceSquared(Input.Acceleration, lowPassValue) < shakeDetectionThreshold)
        {
            if (firstShakeDetected is not null && ++noShakeCount >= QuietFramesThatEndAShake) firstShakeDetected = null;
        }
        else if (firstShakeDetected is null)
        {
            (firstShakeDetected, noShakeCount) = (Time.RealtimeSinceStartup, 0);
        }
        else if (Time.RealtimeSinceStartup - firstShakeDetected >= ShakeTimeThreshold)
        {
            // Cleared before the event, so further shaking has to last the full time again.
            firstShakeDetected = null;
            OnLaunchBugReport?.Invoke();
        }
    }

    protected override void OnDestroy() => OnLaunchBugReport = null;
}
