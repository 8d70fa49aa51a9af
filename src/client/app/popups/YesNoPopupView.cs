/*
 * Builds a question card whose two buttons close it with Yes or No. Template fills in the label
 * fields through out arguments, so the setters work only on a view that it has built.
 */
using Tavrin.Localization;
using Tavrin.Navigation;
using static Pelko.Popup;

namespace Pelko;

/// <summary>Asks a question. The back key says no.</summary>
public sealed class YesNoPopupView : MessagePopupView
{
    Label yesButtonLabel = null!, noButtonLabel = null!;

    public static SceneObject Template()
    {
        var view = new YesNoPopupView { DefaultResult = PopupResult.No };
        return Card(view,
            Header(Title(out view.titleText)).As(out view.headerView),
            Body(out view.contentText),
            Actions(
                Buttons.Negative("No", () => view.Close(PopupResult.No), Buttons.Text(out view.noButtonLabel)),
                Buttons.Primary("Yes", () => view.Close(PopupResult.Yes), Buttons.Text(out view.yesButtonLabel))));
    }

    public void SetYesButtonLabel(string? label) => yesButtonLabel.Text = label ?? "";

    public void SetNoButtonLabel(string? label) => noButtonLabel.Text = label ?? "";

    /// <summary>
    /// Runs on creation and on recycling, so custom button labels last for one use and must be set
    /// after the popup is created.
    /// </summary>
    protected override void Clear()
    {
        base.Clear();
        SetYesButtonLabel("text.yes".Localize());
        SetNoButtonLabel("text.no".Localize());
    }
}
