using Tavrin.Localization;
using Tavrin.Navigation;
using static Pelko.Popup;

namespace Pelko;

/// <summary>Sends a player who has no credit to the race, where credits are won.</summary>
public sealed class MoreTokenPopupView : BasePopupView
{
    public static SceneObject Template()
    {
        var view = new MoreTokenPopupView { DefaultResult = PopupResult.No };
        return Card(view,
            Header(Title("popup.more_tokens.title"), Tone.Pink),
            TokenPile(),
            Body(out view.content),
            Actions(Buttons.Primary("WinTokens", view.ClickWinToken,
                Ui.Image(Icons.Flag).Size(80), Buttons.Text("popup.more_tokens.button")).Width(640)),
            CloseButton(view));
    }

    Label content = null!;

    /// <summary>States the fee of a Classic show and the prize of a race as the schedule gives them.</summary>
    public override void Show()
    {
        var modes = GameModeManager.Instance.GameModeByName;
        content.Text = modes.GetValueOrDefault(GameModeName.Classic) is { } classic
            && modes.GetValueOrDefault(GameModeName.BuzzersRace) is { } race
            ? "popup.more_tokens.content".Localize(CreditWords.FeeOf(classic), CreditWords.PrizeOf(race))
            : "popup.more_tokens.content.plain".Localize();
        base.Show();
    }

    public void ClickWinToken() => ShowScreen("Race");
}
