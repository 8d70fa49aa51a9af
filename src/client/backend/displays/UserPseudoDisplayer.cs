namespace Pelko;

/// <summary>Keeps the player's name on a label. It hides the label's object while there is no name, so it sits on another one.</summary>
public sealed class UserPseudoDisplayer(Label? nameText) : Component
{
    SceneObject? placeholder;

    /// <summary>The player's name, or a stand-in until one has been chosen.</summary>
    public static SceneObject Create(TextStyle style, Vector2 alignment) => Ui.Box("Pseudo",
            Ui.Label(style).Aligned(alignment).As(out Label name),
            Texts.Localized(style, "profile.no_pseudo").Aligned(alignment).As(out SceneObject standIn))
        .With(new UserPseudoDisplayer(name) { placeholder = standIn });

    public void UpdatePseudo()
    {
        if (nameText is null) return;
        nameText.Text = UserManager.Instance.Profile.Pseudo ?? "";
        nameText.SceneObject.SetActive(!string.IsNullOrWhiteSpace(nameText.Text));
        placeholder?.SetActive(!nameText.SceneObject.ActiveSelf);
    }

    protected override void OnEnable()
    {
        UpdatePseudo();
        UserManager.Instance.OnUserRefreshed += UpdatePseudo;
    }

    protected override void OnDisable() => UserManager.Instance.OnUserRefreshed -= UpdatePseudo;
}
