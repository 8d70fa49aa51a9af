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
        Tube(pen, Shape.Svg("M0 410V412"));
        pen.Line(Shape.Svg("M-104 112Q-92 58-42 40"), Palette.White.WithAlpha(0.9f), 16);
        pen.Fill(Shape.Oval(-16, 394, 9), Palette.White.WithAlpha(0.9f));
    }), bleed: 12);

    public static SceneObject Scene() => HomeStage.Create(out _);

    public static SceneObject Template(ScreenData nextScreen)
    {
        var view = new LoadingScreenView { nextScreen = nextScreen };
        return ScreenFrame.Create(view, SceneName,
            Logo.Create(),
            Box("QuestionMark", Image(QuestionMark).With(new Sway(degrees: 6, period: 2.4f)))
                .Size(320, 480).CentredOn(Anchor.Top, 0, -780).SpringingIn(0.15f),
            Tip(view).Size(920, 230).At(Anchor.Bottom, 0, 310),
            Bar(view).Size(800, 52).At(Anchor.Bottom, 0, 190),
            Texts.Localized(TextStyles.Title(40), "text.loading").Size(600, 60).At(Anchor.Bottom, 0, 100));
    }

    static SceneObject Tip(LoadingScreenView view) => Image(Surfaces.Plate).As(out view.tipsRootObject).Holding(
        Texts.Localized(TextStyles.Caption.Coloured(Tone.Gold.Light), "screen.loading.tip").Height(44).At(Anchor.Top, 0, -26),
        Texts.Localized(TextStyles.BodyOnDark, "").Inset(50, 74, 50, 26).As(out view.tipsLocalizeText));

    static SceneObject Bar(LoadingScreenView view)
    {
        var gauge = Panels.Gauge(Tone.Gold, out view.progressBar, rimmed: true);
        var spark = Image(Icons.Sparkle).Size(84).With(out var twinkle, new Transition(Appearance.Vanished) { PlaysOnEnable = true });
        var bar = new LoadingBar(view.progressBar, spark.RectNode, twinkle);
        view.OnProgress += bar.SetBarFillAmount;
        return gauge.Holding(spark).With(bar);
    }

    static void Tube(Pen pen, Shape path)
    {
        pen.Move(0, 8, () => pen.Line(path, Palette.Ink, 122));
        pen.Line(path, Palette.Ink, 110);
        pen.Move(0, 12, () => pen.Line(path, Tone.Pink.Lip, 90));
        pen.Line(path, Tone.Pink.Face(path.Bounds.Min.Y - 45, path.Bounds.Max.Y + 20), 90);
    }
}
