namespace Pelko;

/// <summary>Keeps the player's name on a label. It hides the label's object while there is no name, so it sits on another one.</summary>
public sealed class UserPseudoDisplayer(Label? nameText) : Component
{
    public void UpdatePseudo()
    {
        if (nameText is null) return;
        nameText.Text = UserManager.Instance.Profile.Pseudo ?? "";
        nameText.SceneObject.SetActive(!string.IsNullOrWhiteSpace(nameText.Text));
    }

    protected override void OnEnable()
    {
        UpdatePseudo();
        UserManager.Instance.OnUserRefreshed += UpdatePseudo;
    }

    protected override void OnDisable() => UserManager.Instance.OnUserRefreshed -= UpdatePseudo;
}
