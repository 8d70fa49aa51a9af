/*
 * Relays each moment of a runner's race to three players in a fixed order: Animator, then
 * FXPlayer, then AudioPlayer. The class adds no state or checks of its own, so which event may
 * follow which is up to the callers and the players. RunnerTemplates builds one for the player and
 * for bots, and ties some of its methods to the runner's events.
 */
namespace Pelko.Race;

/// <summary>A runner's character: it hands each moment of the race to the motion, effect and sound players.</summary>
public sealed class RunnerAvatar : Avatar
{
    public void Appear()
    {
        Animator.AppearRace();
        FXPlayer.AppearRace();
        AudioPlayer.AppearRace();
    }

    public void ReAppear()
    {
        Animator.ReAppear();
        FXPlayer.ReAppear();
        AudioPlayer.ReAppear();
    }

    public void Run(float startAnimTime)
    {
        // Only the animation takes a start time; effects and sound are started without one.
        Animator.Run(startAnimTime);
        FXPlayer.Run();
        AudioPlayer.Run();
    }

    public void ChangeSpeed(float newSpeed)
    {
        Animator.ChangeSpeed(newSpeed);
        FXPlayer.ChangeSpeed(newSpeed);
        AudioPlayer.ChangeSpeed(newSpeed);
    }

    public void Boost()
    {
        Animator.Boost();
        FXPlayer.Boost();
        AudioPlayer.Boost();
    }

    public void FirstBoost()
    {
        Animator.FirstBoost();
        FXPlayer.FirstBoost();
        AudioPlayer.FirstBoost();
    }

    /// <summary>
    /// RunnerTemplates subscribes this to both OnWin and OnLose without asking whether a boost is
    /// running, so the three players may be told to stop a boost that never began.
    /// </summary>
    public void StopBoosting()
    {
        Animator.StopBoosting();
        FXPlayer.StopBoosting();
        AudioPlayer.StopBoosting();
    }

    public void StopRunning()
    {
        Animator.StopRunning();
        FXPlayer.StopRunning();
        AudioPlayer.StopRunning();
    }

    public void Fall()
    {
        Animator.Fall();
        FXPlayer.Fall();
        AudioPlayer.Fall();
    }

    public void Jump()
    {
        Animator.Jump();
        FXPlayer.Jump();
        AudioPlayer.Jump();
    }

    public void Win()
    {
        Animator.Win();
        FXPlayer.Win();
        AudioPlayer.WinRace();
    }

    public void LoseByTime()
    {
        Animator.LoseByTime();
        FXPlayer.LoseByTime();
        AudioPlayer.LoseByTime();
    }

    public void FreeFall()
    {
        Animator.FreeFall();
        FXPlayer.FreeFall();
        AudioPlayer.FreeFall();
    }

    public void LoseByDistance()
    {
        Animator.LoseByDistance();
        FXPlayer.LoseByDistance();
        AudioPlayer.LoseByDistance();
    }

    public void ResetToStart()
    {
        Animator.ResetToStart();
        FXPlayer.ResetToStart();
        AudioPlayer.ResetToStart();
    }

    /// <summary>
    /// An answer has no motion of its own: Animator is not called, so the current animation is left
    /// as it is.
    /// </summary>
    public void GoodAnswer()
    {
        FXPlayer.GoodAnswer();
        AudioPlayer.GoodAnswer();
    }

    public void BadAnswer()
    {
        FXPlayer.BadAnswer();
        AudioPlayer.BadAnswer();
    }
}
