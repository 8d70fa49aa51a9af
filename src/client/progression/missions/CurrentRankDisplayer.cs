/*
 * Writes the localized rank into a label at start, and again on each level-up or language change
 * while the component is enabled.
 */
using Tavrin.Localization;

namespace Pelko;

/// <summary>Shows the name of the player's rank.</summary>
public sealed class CurrentRankDisplayer(Label currentRankText) : Component
{
    static UserXpLevel XpLevel => UserManager.Instance.XpLevel;

    public void Init() => currentRankText.Text = XpLevel.GetRankLocalized();

    protected override void OnStart() => Init();

    protected override void OnEnable()
    {
        XpLevel.OnLevelUp += HandleLevelUp;
        LocalizationManager.Instance.OnLanguageChanged += Init;
    }

    protected override void OnDisable()
    {
        XpLevel.OnLevelUp -= HandleLevelUp;
        LocalizationManager.Instance.OnLanguageChanged -= Init;
    }

    /// <summary>
    /// The level is not used, as Init reads the rank afresh from XpLevel.
    /// </summary>
    void HandleLevelUp(int level) => Init();
}
