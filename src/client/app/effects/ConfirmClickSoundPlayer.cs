namespace Pelko;

/// <summary>The click of saying yes.</summary>
public sealed class ConfirmClickSoundPlayer : ClickSoundPlayer
{
    protected override void PlaySound() => AudioController.Play(SoundIds.ClickConfirm);
}
