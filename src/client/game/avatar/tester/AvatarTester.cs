/*
 * Gives a test panel short methods that forward to the avatar's builder, dialog, animator, effects
 * player and desk. The avatar and the panel's root object must be set before use, and OnStart
 * already needs the avatar, which it puts in its fighting stance. The panel itself remembers just
 * a running score, a badge index and the finish-him flag. Save and Load pass the character's look
 * through Preferences as one string.
 */
namespace Pelko;

/// <summary>A developer's panel that drives a live game's character through every motion, effect, emote and bubble.</summary>
public sealed partial class AvatarTester : Component
{
    const string SaveKey = "avatar_tester_save";
    const float Damages = 10, BuzzTime = 2;

    StandardGameAvatar avatar = null!;
    SceneObject UI = null!;
    int score, badgeIndex;
    bool finishHimMode;

    public void ToggleUI() => UI.SetActive(!UI.ActiveSelf);

    public void Load()
    {
        // With nothing saved under the key, the avatar keeps its present look.
        if (Preferences.HasKey(SaveKey)) avatar.Builder.Load(Preferences.GetString(SaveKey));
    }

    public void Save() => Preferences.SetString(SaveKey, avatar.Builder.GetValue());
    public void Randomize() => avatar.Builder.Randomize();
    public void Say(string message) => avatar.Dialog.Say(message, DialogType.Text);
    public void SayClap(string message) => avatar.Dialog.Say(null, DialogType.Emote);
    public void Appear() => avatar.Appear();
    public void AddPoints() => Score(Rng.Range(1, 4), Rng.Value > 0.7f ? "+RAPIDE" : null);
    public void Electrocute() => Score(Rng.Range(-3, 0), null);
    public void Eliminated() => avatar.Eliminated(0);

    public void DisplayHappyEmote() => avatar.DisplayHappyEmote();
    public void DisplayHeartEmote() => avatar.DisplayHeartEmote();
    public void DisplayClapEmote() => avatar.DisplayClapEmote();
    public void DisplayAngryEmote() => avatar.DisplaySadEmote();

    public void TriggerPunchAnimation() => avatar.Animator.Punch(Damages, null);
    public void TriggerFinalPunchAnimation() => avatar.Animator.FinalPunch(Damages, null);
    public void TriggerFightingIdleAnimation() => avatar.Animator.Focus();
    public void TriggerStandingIdleAnimation() => avatar.Animator.Idle();
    public void TriggerGoodAnswer() => avatar.FXPlayer.GoodAnswer();
    public void TriggerBadAnswer() => avatar.FXPlayer.BadAnswer();

    public void TriggerGetHitAnimation()
    {
        avatar.Animator.GetHit(Damages);
        avatar.FXPlayer.GetHit();
    }

    public void TriggerGetKOAnimation()
    {
        avatar.FXPlayer.GetKO();
        avatar.Animator.GetKO();
    }

    public void TriggerLoseByTime()
    {
        avatar.FXPlayer.LoseByTime();
        avatar.Animator.LoseByTime();
    }

    public void Buzz()
    {
        avatar.Animator.Buzz(BuzzTime);
        // The trigger takes no duration, while the animator, the effects and the desk share
        // BuzzTime so that their timings match.
        avatar.buzzerAnimator.SetTrigger(StandardGameAvatar.PressTrigger);
        avatar.FXPlayer.Buzz(BuzzTime);
        avatar.Desk.Buzz(BuzzTime);
    }

    /// <summary>
    /// The assignment flips the flag and passes on its new value, so the first press turns the mode
    /// on.
    /// </summary>
    public void ToggleFinishHimMode() => avatar.FXPlayer.SetFinishHimMode(finishHimMode = !finishHimMode);
    public void NextBadge() => avatar.SetBadge(++badgeIndex);
    /// <summary>
    /// Stops at 0, so stepping back from badge 0 sets badge 0 again.
    /// </summary>
    public void PreviousBadge() => avatar.SetBadge(badgeIndex = Math.Max(0, badgeIndex - 1));

    protected override void OnStart() => avatar.Animator.Focus();

    /// <summary>
    /// The avatar gets the raw points but the desk's total stops at zero: from a score of 1, a loss
    /// of 3 passes -3 to the avatar and shows 0.
    /// </summary>
    void Score(int points, string? label)
    {
        avatar.AddPoints(points, label);
        score = Math.Max(0, score + points);
        avatar.Desk.ShowScore(score);
    }
}
