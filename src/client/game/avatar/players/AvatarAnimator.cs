/*
 * Turns calls named after game moments into triggers, flags and numbers on one Animator, whose
 * controller decides what they look like. Several moments share a signal, so Qualified, WinFight
 * and Win look the same here. The two punches also start a timer that reports the hit, while
 * HandlePunchHit picks the sound of a blow from a clip's name. The animator field must be set
 * before a moment that moves the character is called.
 */
namespace Pelko;

/// <summary>Plays each moment of a game on a character's animator. Some moments have no motion; all three players answer to them.</summary>
public sealed class AvatarAnimator : Component
{
    const float EarliestHit = 0.4f, LatestHit = 0.6f, EarliestStartTime = 0.001f;

    public Animator animator = null!;

    public void SetController(AnimatorController controller) => animator.Controller = controller;

    public void Appear() => animator.SetTrigger(AvatarSignals.Appear);
    public void Correct() => animator.SetTrigger(AvatarSignals.Correct);
    public void Wrong() => animator.SetTrigger(AvatarSignals.Wrong);
    public void Focus() => animator.SetTrigger(AvatarSignals.Focus);
    public void Idle() => animator.SetTrigger(AvatarSignals.Idle);
    public void Electrocute() => animator.SetTrigger(AvatarSignals.Electrocute);
    public void Buzz(float time) => animator.SetTrigger(AvatarSignals.Buzz);
    public void Punch(float damages, Action? onHit) => Strike(AvatarSignals.Punch, onHit);
    public void FinalPunch(float damages, Action? onHit) => Strike(AvatarSignals.Fatal, onHit);
    public void GetHit(float damages) => animator.SetTrigger(AvatarSignals.Hit);
    public void GetKO() => animator.SetTrigger(AvatarSignals.KO);
    public void Qualified() => animator.SetTrigger(AvatarSignals.Win);
    public void WinFight() => animator.SetTrigger(AvatarSignals.Win);
    public void LoseGame() => animator.SetTrigger(AvatarSignals.Lose);
    public void Clap() => animator.SetTrigger(AvatarSignals.Clap);

    /// <summary>
    /// Names must match the clip's exactly: a renamed clip falls through the switch and lands in
    /// silence, as does a null one.
    /// </summary>
    public void HandlePunchHit(AnimationClip? clip)
    {
        switch (clip?.Name)
        {
            case "Cross Punch" or "Hook":
                AudioController.Play(SoundIds.PunchSoft2);
                break;
            case "Lead Jab":
                AudioController.Play(SoundIds.PunchSoft1);
                break;
            case "Uppercut":
                AudioController.Play(SoundIds.PunchSoft3);
                break;
            case "Mma Kick":
                // The upper bound is exclusive for whole numbers, so the stem ends in 1, 2 or 3.
                AudioController.Play(SoundIds.PunchStrongStem + Rng.Range(1, 4));
                AudioController.Play(SoundIds.PunchKo);
                break;
        }
    }

    public void ReAppear() => animator.SetTrigger(AvatarSignals.Appear);
    public void Fall() => animator.SetTrigger(AvatarSignals.Fall);

    /// <param name="startTime">Where in the stride to begin, from 0 to 1.</param>
    public void Run(float startTime)
    {
        animator.SetBool(AvatarSignals.IsRunning, true);
        // A start of 0.5 jumps to the middle of the stride; at 0.001 or less the flag alone leads
        // into the run.
        if (startTime > EarliestStartTime) animator.Play(AvatarSignals.RunningState, startTime);
    }

    public void StopRunning() => animator.SetBool(AvatarSignals.IsRunning, false);

    public void Jump()
    {
        // Draws one of seven values, -5 to 1, and sets it before the trigger so that the jump sees
        // the new number.
        animator.SetInteger(AvatarSignals.JumpId, Rng.Range(-5, 2));
        animator.SetTrigger(AvatarSignals.Jump);
    }

    public void ChangeSpeed(float newSpeed) => animator.SetFloat(AvatarSignals.Speed, newSpeed);
    public void Win() => animator.SetTrigger(AvatarSignals.Win);
    public void LoseByTime() => animator.SetTrigger(AvatarSignals.Lose);
    public void FreeFall() => animator.SetTrigger(AvatarSignals.FallAbyss);

    public void ResetToStart()
    {
        // Clears the running flag first, or it would still be set in the on-marks state.
        StopRunning();
        animator.Play(AvatarSignals.OnMarksState);
    }

    public void AppearRace() { }
    public void Boost() { }
    public void FirstBoost() { }
    public void StopBoosting() { }
    public void LoseByDistance() { }

    void Strike(string trigger, Action? onHit)
    {
        animator.SetTrigger(trigger);
        // The wait of 0.4 to 0.6 seconds is drawn anew for each blow and not read from the clip,
        // so a clip of another length does not move the callback.
        StartRoutine(Wait.Seconds(Rng.Range(EarliestHit, LatestHit)).Then(onHit));
    }
}
