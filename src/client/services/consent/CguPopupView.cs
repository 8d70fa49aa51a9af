/*
 * Builds the terms popup: a message, buttons that open the terms and privacy pages, a consent text
 * and an Accept button. ConsentHandler grants the consents when the popup closes, so closing it
 * counts as agreeing.
 */
using Tavrin.Navigation;
using static Pelko.Popup;

namespace Pelko;

/// <summary>The terms of use. Accepting them is the only way out.</summary>
public sealed class CguPopupView : BasePopupView
{
    public static SceneObject Template()
    {
        // Accept is wired straight to Close and names no result, so Ok is set beforehand.
        var view = new CguPopupView { DefaultResult = PopupResult.Ok };
        return Card(view,
            Header(Title("popup.cgu.title"), Tone.Pink),
            Body("popup.cgu.message"),
            Ui.Row(28,
                Page("Terms", "popup.cgu.terms", () => AppManager.OpenTermsPage()),
                Page("Privacy", "popup.cgu.privacy", () => AppManager.OpenPrivacyPage())).Height(116),
            Texts.Localized(TextStyles.Body with { Size = 34, Color = Palette.Toffee }, "popup.cgu.consent")
                .Rich().With(new TMPLinkHandler()),
            Actions(Buttons.Primary("Accept", view.Close, Buttons.Text("popup.cgu.accept")).Width(520)));
    }

    /// <summary>
    /// Left empty so that going back does not close the popup, which would grant the consents.
    /// </summary>
    public override void GoBack() { }

    static SceneObject Page(string name, string key, Action open) =>
        Buttons.Secondary(name, open, Texts.Localized(TextStyles.Title(38), key)).Size(362, 116);
}
