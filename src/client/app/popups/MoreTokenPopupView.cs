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
            Body("popup.more_tokens.content"),
            Actions(Buttons.Primary("WinTokens", view.ClickWinToken,
                Ui.Image(Icons.Flag).Size(80), Buttons.Text("popup.more_tokens.button")).Width(640)),
            CloseButton(view));
    }

    public void ClickWinToken() => ShowScreen("Race");
}
