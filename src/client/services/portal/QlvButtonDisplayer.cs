namespace Pelko;

/// <summary>The home screen's button to the partner portal. It stays hidden until the partner has accepted the player.</summary>
public sealed class QlvButtonDisplayer : Component
{
    const string hasAlreadyBeenShowKey = "qlv_button_has_already_been_shown";
    const float TutorialDelay = 0.3f;

    internal TutorialTrigger qlvTutorialTrigger = null!;
    internal Transition buttonTransition = null!;

    public void Show()
    {
        SceneObject.SetActive(true);
        if (!Preferences.HasKey(hasAlreadyBeenShowKey)) Preferences.SetInt(hasAlreadyBeenShowKey, 1);
        Invoke(PlayTuto, TutorialDelay);
        buttonTransition.PlayIn();
    }

    public void GoToQlv() => AppManager.QLVManager.Show();

    public void PlayTuto()
    {
        if (IsActiveAndEnabled) qlvTutorialTrigger.Trigger();
    }
}
