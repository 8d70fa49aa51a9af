/*
 * Builds a card with a title, a pile of tokens, a text and one button that closes with Ok.
 * Template fills the fields while it builds the tree, so the setters need a view made by it. Clear
 * restores the default label and hides the tokens.
 */
using Tavrin.Localization;
using Tavrin.Navigation;
using static Pelko.Popup;

namespace Pelko;

/// <summary>Tells the player something, and waits for an OK.</summary>
public sealed class ConfirmPopupView : MessagePopupView
{
    Label buttonLabel = null!;
    SceneObject tokenPile = null!;

    /// <summary>When false, the popup stays on screen after it has reported its result.</summary>
    public bool CanBeHidden { get; set; } = true;

    public static SceneObject Template()
    {
        var view = new ConfirmPopupView { DefaultResult = PopupResult.Ok };
        return Card(view,
            Header(Title(out view.titleText)).As(out view.headerView),
            TokenPile().As(out view.tokenPile),
            Body(out view.contentText),
            Actions(Buttons.Primary("Ok", () => view.Close(PopupResult.Ok), Buttons.Text(out view.buttonLabel)).Width(480)));
    }

    public void SetButtonLabel(string? label) => buttonLabel.Text = string.IsNullOrWhiteSpace(label) ? "text.ok".Localize() : label;

    public void ShowTokens(bool isShown) => tokenPile.SetActive(isShown);

    /// <summary>
    /// Close has reported the result before it calls this. Without the base call the popup does not
    /// exit: it stays in AllPopups and ignores further calls to Close, so taking it away needs
    /// CanBeHidden set to true and a direct call to Hide.
    /// </summary>
    public override void Hide()
    {
        if (CanBeHidden) base.Hide();
    }

    protected override void Clear()
    {
        base.Clear();
        SetButtonLabel(null);
        ShowTokens(false);
    }
}
