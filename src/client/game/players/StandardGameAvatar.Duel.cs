/*
 * Turns the damages of an answer into timed punches against the opponent's avatar. Punch starts
 * PunchRoutine, which splits the damages and lands each share through the opponent's GetHit, where
 * the energy is taken off and the hit or knock-out animation is chosen. A blow that would empty
 * the opponent's energy during an open question sets IsHoldingPunch and waits until EndQuestion
 * clears it. Win and Lose add the closing animation, unless isKo says that this fighter is already
 * down.
 */
namespace Pelko;

/// <summary>The duel: an answer's damages become one to three punches, and a knock-out is held back until the question ends.</summary>
public sealed partial class StandardGameAvatar
{
    const float PunchInterval = 0.3f;

    // Makes sure that rounding never leaves a sliver of energy after the last punch.
    const float RoundingMargin = 0.0001f;

    bool isKo, isPoweringUp;

    public bool IsHoldingPunch { get; private set; }

    /// <summary>
    /// Adds a punch for each 8 damages above 10, within one to three: 18 gives ceil(1) = 1, 19
    /// gives ceil(1.125) = 2 and 27 gives ceil(2.125) = 3. Zero or negative damages still give one,
    /// so PunchRoutine never divides by zero.
    /// </summary>
    public static int PunchCount(float damages) => Math.Clamp((int)MathF.Ceiling((damages - 10) * 0.125f), 1, 3);

    public void PutOnGloves()
    {
        Animator.SetController(fightingAnimatorController);
        AvatarCatalogue.CloseUp.EquipGloves(Builder, player is { IsMe: true } ? Tone.Aqua : Tone.Cherry);
        Builder.SetBoxingGloves(true);
    }

    public void Punch(float damages, StandardGameAvatar? opponent) => StartRoutine(PunchRoutine(damages, opponent));

    public void GetHit(float damages, bool isKnockout)
    {
        player?.SetEnergy(player.Energy - damages);
        Log.Info($"StandardGameAvatar - GetHit() damages={damages} => energy={player?.Energy} isKo={isKnockout}");
        if (isKnockout)
        {
            isKo = true;
            FXPlayer.GetKO();
            Animator.GetKO();
        }
        else
        {
            FXPlayer.GetHit();
            player?.EnergyBar?.ShowBlow(damages);
            Animator.GetHit(damages);
        }
    }

    public void Win(float delay)
    {
        if (!isKo) StartRoutine(Wait.Seconds(delay).Then(Animator.WinFight));
        AudioPlayer.Win();
    }

    public void Lose(float delay)
    {
        if (!isKo) StartRoutine(Wait.Seconds(delay).Then(Animator.LoseGame));
        AudioPlayer.Lose();
    }

    // The loop would outlive a fighter who is taken away with the punch still held.
    protected override void OnDestroy()
    {
        if (isPoweringUp) AudioController.Stop(SoundIds.FinishHimLoop);
    }

    IEnumerable<Wait> PunchRoutine(float damages, StandardGameAvatar? opponent)
    {
        int punchCount = PunchCount(damages);
        float single = damages / punchCount + RoundingMargin;
        Log.Info($"StandardGameAvatar - PunchRoutine() damages={damages} punchCount={punchCount} singlePunchDamages={single}");
        // A missing opponent or player makes this comparison false, so the series is then thrown
        // without a knock-out.
        bool endsInKo = opponent?.player?.Energy <= damages;
        if (endsInKo && isQuestionStarted)
        {
            IsHoldingPunch = true;
            PowerUp(true);
        }
        while (IsHoldingPunch) yield return Wait.NextFrame;

        for (int i = 0; i < punchCount; i++)
        {
            yield return Wait.Seconds(PunchInterval);
            if (endsInKo && i == punchCount - 1)
            {
                Log.Info("StandardGameAvatar - PunchRoutine() Start FinalPunch animation");
                // LandKnockout goes along as a callback: the energy falls and the power-up ends
                // when the animation calls it, not when the punch starts.
                Animator.FinalPunch(single, LandKnockout);
            }
            else
            {
                Log.Info("StandardGameAvatar - PunchRoutine() Start Punch animation");
                Animator.Punch(single, () => opponent?.GetHit(single, isKnockout: false));
            }
        }

        void LandKnockout()
        {
            opponent?.GetHit(single, isKnockout: true);
            PowerUp(false);
        }
    }

    void PowerUp(bool on)
    {
        isPoweringUp = on;
        FXPlayer.SetFinishHimMode(on);
        if (on) AudioController.Play(SoundIds.FinishHimLoop);
        else AudioController.Stop(SoundIds.FinishHimLoop);
    }
}
