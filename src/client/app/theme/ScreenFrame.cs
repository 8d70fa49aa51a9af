using Tavrin.Navigation;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>What every screen's template starts from.</summary>
public static class ScreenFrame
{
    /// <summary>Over the scene's own interface and the keyboard, under the popups.</summary>
    const int CurtainOrder = 90;

    /// <summary>The violet sunburst that hides everything behind it.</summary>
    public static readonly Sprite Curtain = Sprite.Painted(Screen.Width, Screen.Height, pen =>
    {
        var (x, y) = (Screen.Width / 2f, Screen.Height / 2f);
        pen.Fill(Shape.Box(0, 0, Screen.Width, Screen.Height),
            Brush.Radial(x, y, 1150, Tone.Grape.Base, Tone.Grape.Lip, Palette.Well, Palette.Night));
        pen.Rays(x, y, 1250, 18, Tone.Grape.Light.WithAlpha(0.3f));
    });

    /// <summary>The view's object, which outlives scenes: it takes the back key and holds the curtain that hides a scene load.</summary>
    public static SceneObject Create(BaseScreenView view, string sceneName, params IEnumerable<SceneObject> content)
    {
        view.sceneName = sceneName;
        view.sceneTransition =
            new Transition(Appearance.Faded) { In = { Duration = 0.2f, Ease = Ease.OutQuad }, Out = { Duration = 0.25f } };
        var curtain = Image(Curtain).Named("Curtain").Blocking().Inactive()
            .Holding(Label(TextStyles.Logo, "PELKO").Size(900, 240))
            .With(new Canvas { SortingOrder = CurtainOrder })
            .With(new CanvasGroup())
            .With(view.sceneTransition);
        return Canvas(sceneName).Holding([.. content, curtain]).With(new BackButtonHandler()).With(view);
    }
}
