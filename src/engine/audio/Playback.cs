/*
 * Fixes when a playing begins and ends on the caller's clock, and tells the mixer of a stop
 * through the fade length, where infinity means not stopped.
 */
namespace Tavrin.Engine;

/// <summary>One playing of a sound, as the game asked for it. The mixer only reads it.</summary>
sealed class Playback(Sound sound, SoundCategory category, float volume, float delay, float startTime, double askedAt)
{
    const float NotStopped = float.PositiveInfinity;

    readonly double beginsAt = askedAt + delay;
    double endsAt = sound.Loops ? double.PositiveInfinity : askedAt + delay + sound.Seconds - startTime;
    volatile float fadeOut = NotStopped;

    public Sound Sound => sound;
    public SceneObject? Scene { get; } = Scenes.LoadedRoots is [.., var newest] ? newest : null;
    public float Delay => delay;
    public float StartTime => startTime;
    public float Volume => volume * category.Volume;
    public float FadeOut => fadeOut;
    public bool IsStopped => fadeOut != NotStopped;

    public bool IsOver(double now) => now >= endsAt;

    public void Stop(double now, float fadeSeconds)
    {
        // The old fade is the upper bound, so a later stop can shorten a fade but not lengthen it:
        // 0.3 and then 1 stays 0.3.
        fadeOut = now < beginsAt ? 0 : Math.Clamp(fadeSeconds, 0, fadeOut);
        endsAt = Math.Min(endsAt, now + fadeOut);
    }
}
