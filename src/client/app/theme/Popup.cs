using Tavrin.Navigation;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The pieces that a popup's template is made of.</summary>
public static class Popup
{
    public const float Width = 920;

    const float TopPadding = 84;

    /// <summary>A card that springs in over the dimmed screen, as tall as its column of content.</summary>
    public static SceneObject Card(PopupView view, params IEnumerable<SceneObject> content) => Dimmed(view, Frame(content));

    /// <summary>The card alone, for what lies over the game without being one of its popups.</summary>
    public static SceneObject Frame(params IEnumerable<SceneObject> content) =>
        Column(36, [Panels.Marquee().Floating(), .. content]).Named("Card").Padded(84, TopPadding, 84, 80).FitContent().Width(Width)
            .SpringingIn();

    /// <summary>What dims the screen and keeps the pointer from it.</summary>
    public static SceneObject Veil() => Solid(Palette.Night.WithAlpha(0.78f)).Blocking().FadingIn();

    /// <summary>A popup laid out freely over the dimmed screen. It takes the back key.</summary>
    public static SceneObject Dimmed(PopupView view, params IEnumerable<SceneObject> content) => Canvas(view.GetType().Name)
        .Holding([Veil(), .. content])
        .With(new BackButtonHandler())
        .With(view);

    /// <summary>The tab over a card's top edge; it comes first in the card.</summary>
    public static SceneObject Header(SceneObject title, Tone? tone = null) =>
        Box("Header", Panels.Tab(title, tone).Size(640, 124).CentredOn(Anchor.Top, 0, TopPadding - 8).SpringingIn(Entrances.Stagger))
            .Height(0);

    public static SceneObject Title(string key) => Texts.Localized(TextStyles.Button, key);

    public static SceneObject Title(out Label title) => Label(TextStyles.Button).As(out title);

    public static SceneObject Body(string key) => Texts.Localized(TextStyles.Body, key);

    public static SceneObject Body(out Label body) => Label(TextStyles.Body).As(out body);

    /// <summary>The picture of a card that speaks of tokens.</summary>
    public static SceneObject TokenPile() => Box("Tokens",
        Image(Icons.Token).Size(140).At(Anchor.Centre, -130, -20).Turned(0, 0, 14).SpringingIn(Entrances.Stagger * 3),
        Image(Icons.Token).Size(140).At(Anchor.Centre, 130, -20).Turned(0, 0, -14).SpringingIn(Entrances.Stagger * 4),
        Image(Icons.Token).Size(200).SpringingIn(Entrances.Stagger * 2)).Height(210);

    /// <summary>The row of buttons at the foot of a card, the primary one last.</summary>
    public static SceneObject Actions(params IEnumerable<SceneObject> buttons) =>
        Row(36, buttons).Height(Buttons.Height + 12).Aligned(Anchor.Bottom).SpringingIn(Entrances.Stagger * 2);

    /// <summary>The cross on a card's corner, which closes it as the back key does.</summary>
    public static SceneObject CloseButton(PopupView view) => Buttons.Close(view.Close).Floating().CentredOn(Anchor.TopRight, -22, -14);
}
