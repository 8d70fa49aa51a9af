/*
 * Fills the shared celebration layout with a level seal and the player's nickname. Template builds
 * the popup with empty texts, so Init has to supply the level before Show displays it; the names
 * come from the user's profile at that moment.
 */
using Tavrin.Localization;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>Celebrates a level that the backend has confirmed, and the title that comes with it.</summary>
public sealed class LevelUpPopupView : BasePopupView
{
    Label levelText = null!, nicknameText = null!;
    LocalizeText knownAsLocalizeText = null!;

    public static SceneObject Template()
    {
        var view = new LevelUpPopupView();
        var seal = Image(Icons.LevelSeal).Size(420)
            .Holding(Label(TextStyles.Headline(180, Tone.Paper)).Size(260, 230).At(Anchor.Centre, 0, 10).As(out view.levelText));
        return Celebration.Popup(view, "levelUp.title", seal,
            Texts.Localized(TextStyles.Body, "levelUp.knownAs", 1).As(out view.knownAsLocalizeText),
            Image(Surfaces.Inset).Height(170).SpringingIn(0.35f).Holding(
                Label(TextStyles.Title(72, Tone.Aqua)).Inset(30, 12).As(out view.nicknameText)));
    }

    public void Init(int level)
    {
        var profile = UserManager.Instance.Profile;
        levelText.Text = level.ToString();
        nicknameText.Text = profile.GetNickname();
        // A player without a pseudo gets an empty string, so the sentence receives a parameter in
        // either case.
        knownAsLocalizeText.SetParameter(0, profile.Pseudo ?? "");
    }

    /// <summary>
    /// Being an override, this also plays the applause for callers that hold the popup only as a
    /// PopupView, as the congratulations do.
    /// </summary>
    public override void Show()
    {
        base.Show();
        AudioController.Play(SoundIds.ApplauseMedium);
    }
}
