namespace Pelko;

/// <summary>The click of saying no.</summary>
public sealed class NegativeClickSoundPlayer : ClickSoundPlayer
{
    protected override void PlaySound() => AudioController.Play(SoundIds.ClickNegative);
}
