namespace Pelko;

/// <summary>Makes the button on the same object click audibly.</summary>
public abstract class ClickSoundPlayer : Component
{
    Button? button;

    protected abstract void PlaySound();

    protected override void OnEnable()
    {
        button = Get<Button>();
        button?.OnClick += PlaySound;
    }

    protected override void OnDisable() => button?.OnClick -= PlaySound;
}
