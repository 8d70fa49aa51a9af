/*
 * Builds a warning card whose title carries the error code. Its button closes with Ok, and
 * DefaultResult makes closing without a result report the same.
 */
using Tavrin.Localization;
using Tavrin.Navigation;
using static Pelko.Popup;

namespace Pelko;

/// <summary>Says what went wrong, under a code that support can look up.</summary>
public sealed class ErrorPopupView : MessagePopupView
{
    public static SceneObject Template()
    {
        var view = new ErrorPopupView { DefaultResult = PopupResult.Ok };
        return Card(view,
            Header(Title(out view.titleText), Tone.Cherry).As(out view.headerView),
            Ui.Image(Icons.Warning).Size(150),
            Body(out view.contentText),
            Actions(Buttons.Primary("Ok", () => view.Close(PopupResult.Ok), Buttons.Text("text.ok")).Width(480)));
    }

    /// <summary>
    /// The code is written into the title, so this and SetTitle overwrite each other and the last
    /// call wins. Null or empty gives the general title.
    /// </summary>
    public void SetCode(string? errorCode) =>
        SetTitle(string.IsNullOrEmpty(errorCode) ? "popup.error.title".Localize() : "popup.error.code".Localize(errorCode));

    protected override void Clear()
    {
        base.Clear();
        SetCode(null);
    }
}
