/*
 * Rewrites the label when it is enabled, then at each level-up or change of language. OnEnable and
 * OnDisable must subscribe and unsubscribe the same handlers, or a disabled label would still be
 * updated.
 */
using Tavrin.Localization;

namespace Pelko;

/// <summary>Keeps the player's level title on a label.</summary>
public sealed class UserNicknameDisplayer(Label nicknameText) : Component
{
    public void UpdateNickname() => nicknameText.Text = UserManager.Instance.Profile.GetNickname();

    protected override void OnEnable()
    {
        UserManager.Instance.XpLevel.OnLevelUp += HandleLevelUp;
        LocalizationManager.Instance.OnLanguageChanged += UpdateNickname;
        UpdateNickname();
    }

    protected override void OnDisable()
    {
        UserManager.Instance.XpLevel.OnLevelUp -= HandleLevelUp;
        LocalizationManager.Instance.OnLanguageChanged -= UpdateNickname;
    }

    void HandleLevelUp(int level) => UpdateNickname();
}
