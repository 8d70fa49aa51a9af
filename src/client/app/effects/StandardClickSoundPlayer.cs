/*
 * Supplies only the sound; ClickSoundPlayer ties it to the button while enabled.
 */
namespace Pelko;

/// <summary>The everyday click.</summary>
public sealed class StandardClickSoundPlayer : ClickSoundPlayer
{
    protected override void PlaySound() => AudioController.Play(SoundIds.ClickStandard);
}
