/*
 * Builds the scene object in which WebviewManager shows its pages, and hands back the view that
 * drives it through the out parameter. The window and spinner are made first, because the view
 * needs their canvas group, viewport node and label; the view then joins the canvas as a
 * component.
 */
using Pelko;
using Tavrin.Consent;
using static Tavrin.Engine.Ui;

namespace Tavrin.Utilities;

/// <summary>The frame of the web view, over every popup. Its cross works from the start, so that a slow page holds nobody.</summary>
static class WebviewTemplate
{
    const int SortingOrder = 10;

    static readonly PageStyle Style = new(
        Title: TextStyles.Heading with { Size = 72, Color = Tone.Grape.Base },
        Heading: TextStyles.Heading with { Size = 46, Color = Tone.Pink.Lip },
        Body: TextStyles.Body.Sized(38),
        Link: Tone.Aqua.Lip,
        LinkButton: (text, follow) => Buttons.Toned("Link", Tone.Aqua, follow, Label(TextStyles.Title(42), text)).Size(680, 120));

    public static SceneObject Create(out IWebView webView)
    {
        // The viewport lies just inside the frame, and its mask cuts the page to rounded corners.
        var window = Panels.Marquee().Inset(30, 96, 30, 60).With(out var group, new CanvasGroup()).Holding(
            Box("Viewport").Inset(Surfaces.Frame + 2, Surfaces.Frame + 2).With(new Mask { CornerRadius = 32 }).As(out var viewport));
        var spinner = CircularProgress.Spinner().Inactive().Holding(
            Label(TextStyles.Title(48)).Size(900, 80).At(Anchor.Bottom, 0, -120).As(out Label spinnerText));
        var view = new LocalWebView(group, viewport.Node, spinner, spinnerText, Style);
        webView = view;
        // The close button is a sibling of the window, outside its canvas group. It and Escape
        // both go through the view's RequestClose.
        return Canvas(nameof(WebviewTemplate), SortingOrder, SortingLayer.System).With(view).Holding(
            Popup.Veil(),
            window,
            spinner,
            Buttons.Close(view.RequestClose).Shortcut(Key.Escape).CentredOn(Anchor.TopRight, -72, -104));
    }
}
