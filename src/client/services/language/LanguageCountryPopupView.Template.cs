/*
 * Builds the popup in which the player picks a language and a country, and wires its fields and
 * button to the view.
 */
using Tavrin.Navigation;
using static Pelko.Popup;

namespace Pelko;

public sealed partial class LanguageCountryPopupView
{
    public static SceneObject Template()
    {
        // The view comes first, because the dropdowns and the button are stored in its fields
        // while the card is built.
        var view = new LanguageCountryPopupView { DefaultResult = PopupResult.Ok };
        return Card(view,
            Header(Title("popup.language.title")),
            Captioned("popup.language.language", Fields.Dropdown("Language", out view.languagesDropdown)),
            Captioned("popup.language.country", Fields.Dropdown("Country", out view.countriesDropdown)),
            Actions(Buttons.Primary("Apply", view.Apply, Buttons.Text("popup.language.apply")).Width(520).As(out view.applyButton)),
            CloseButton(view));
    }

    /// <summary>
    /// The 52 added to the field's height is the caption's 40 plus the column's gap of 12.
    /// </summary>
    static SceneObject Captioned(string key, SceneObject field) => Ui.Column(12,
        Texts.Localized(TextStyles.Caption, key).UpperCased().Aligned(Anchor.Left).Height(40),
        field).Height(Fields.Height + 52);
}
