/*
 * Builds the loading screen's nodes and paints its art in code. Template makes the view first,
 * then the builders fill its fields: TipBox gives the tip text and its root, and Bar gives the
 * progress image and the sheen bar. The view's own code relies on these fields when it picks a tip
 * and shows progress.
 */
using Tavrin.Localization;
using Tavrin.Navigation;
using static Tavrin.Engine.Ui;

namespace Pelko;

public sealed partial class LoadingScreenView
{
    public const string SceneName = "Loading";

    static readonly Sprite QuestionMark = Sprite.Painted(320, 480, pen => pen.Move(160, 0, () =>
    {
        var hook = Shape.Svg("M-92 140C-92 20 96 18 96 136C96 208 0 204 0 282");
        Tube(pen, hook);
        // A path only 2 units long, which the wide strokes of Tube turn into the dot.
        Tube(pen, Shape.Svg("M0 410V412"));
        pen.Line(Shape.Svg("M-104 112Q-92 58-42 40"), Palette.White.WithAlpha(0.9f), 16);
        pen.Fill(Shape.Oval(-16, 394, 9), Palette.White.WithAlpha(0.9f));
    }), bleed: 12);

    /// <summary>
    /// Clear at both ends of the gradient, so that repeated copies join without a visible edge.
    /// </summary>
    static readonly Sprite Sheen = Sprite.Painted(400, 16, pen => pen.Fill(Shape.Box(0, 0, 400, 16),
        Brush.Across(120, 280, Color.White.WithAlpha(0), Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0))), repeats: true);

    public static SceneObject Scene() => HomeStage.Create(out _);

    public static SceneObject Template(ScreenData nextScreen)
    {
        var view = new LoadingScreenView { nextScreen = nextScreen };
        return ScreenFrame.Create(view, SceneName,
            Logo.Create(),
            QuestionMarks().Size(320, 480).CentredOn(Anchor.Top, 0, -780).SpringingIn(0.15f),
            TipBox.Create(out view.tipsLocalizeText).As(out view.tipsRootObject).Size(920, 230).At(Anchor.Bottom, 0, 310),
            Bar(view).Size(800, 52).At(Anchor.Bottom, 0, 190),
            Texts.Localized(TextStyles.Title(40), "text.loading").Size(600, 60).At(Anchor.Bottom, 0, 100));
    }

    // A Spanish question opens with a mark of its own.
    static SceneObject QuestionMarks()
    {
        // The same picture at half size, turned upside down. Sway swings around the rotation it
        // finds on awake, so the half turn is kept. As a child of the large mark it also follows
        // that mark's swing.
        var opening = Box("Opening", Swaying()).Size(320, 480).At(Anchor.Centre, -225, -50).Scaled(0.5f).Turned(0, 0, 180).Inactive();
        int spanish = LanguageHelper.GetLanguageId(SystemLanguage.Spanish, countryCode: null);
        return Box("QuestionMark", Swaying(), opening)
            .With(new LocalizeObject { Objects = [new(spanish, opening)], FallbackToDefaultLanguage = false });

        // One full swing takes 2.4 seconds: after 0.6 the phase is 0.25, the sine is 1 and the
        // mark leans by the full 6 degrees.
        static SceneObject Swaying() => Image(QuestionMark).With(new Sway(degrees: 6, period: 2.4f));
    }

    static SceneObject Bar(LoadingScreenView view)
    {
        // The gauge's own fill becomes progressBar, while the sheen has a separate fill inside
        // LoadingBar. ShowProgress must set both, or the light would not end where the gold does.
        var gauge = Panels.Gauge(Tone.Gold, out view.progressBar, rimmed: true);
        var spark = Image(Icons.Sparkle).Size(84).With(out var twinkle, new Transition(Appearance.Vanished) { PlaysOnEnable = true });
        // The UV width of 2 lays the sheen twice along the bar, and the scrolling moves it on from
        // there; both need a sprite that repeats.
        var sheen = Image(Sheen).With(new ScrollRawImage { Speed = new Vector2(-1.2f, 0) }).As(out Image light);
        (light.FillMethod, light.UvRect) = (FillMethod.PillLeft, new Rect(0, 0, 2, 1));
        view.sheenBar = new LoadingBar(light, spark.RectNode, twinkle);
        return gauge.Holding(Box("Sheen", sheen).Inset(3, 3).With(new Mask { CornerRadius = 23 }), spark).With(view.sheenBar);
    }

    /// <summary>
    /// Paints from back to front, so the order of the strokes matters. The ink line is 110 wide
    /// under a face of 90, which leaves a rim of 10 on each side. The shadow and the lip are
    /// shifted down to show below the face.
    /// </summary>
    static void Tube(Pen pen, Shape path)
    {
        pen.Move(0, 8, () => pen.Line(path, Palette.Ink, 122));
        pen.Line(path, Palette.Ink, 110);
        pen.Move(0, 12, () => pen.Line(path, Tone.Pink.Lip, 90));
        // The gradient starts 45 above the path, half the stroke's width, where the painted edge
        // begins.
        pen.Line(path, Tone.Pink.Face(path.Bounds.Min.Y - 45, path.Bounds.Max.Y + 20), 90);
    }
}
