using Tavrin.Navigation;
using static Tavrin.Engine.Ui;

namespace Pelko;

public sealed partial class LoadingScreenView
{
    public const string SceneName = "Loading";

    static readonly TextStyle QuestionMark = TextStyles.Headline(440, Tone.Pink);

    public static SceneObject Scene() => HomeStage.Create(out _);

    public static SceneObject Template(ScreenData nextScreen)
    {
        var view = new LoadingScreenView { nextScreen = nextScreen };
        return ScreenFrame.Create(view, SceneName,
            Logo.Create(),
            Label(QuestionMark, "?").Size(420, 560).CentredOn(Anchor.Top, 0, -770).Turned(0, 0, -8).SpringingIn(0.15f),
            Tip(view).Size(920, 230).At(Anchor.Bottom, 0, 310),
            Bar(view).Size(800, 52).At(Anchor.Bottom, 0, 190),
            Texts.Localized(TextStyles.Title(40), "text.loading").Size(600, 60).At(Anchor.Bottom, 0, 100));
    }

    static SceneObject Tip(LoadingScreenView view) => Image(Surfaces.Plate).As(out view.tipsRootObject).Holding(
        Texts.Localized(TextStyles.Caption.Coloured(Tone.Gold.Light), "screen.loading.tip").Height(44).At(Anchor.Top, 0, -26),
        Texts.Localized(TextStyles.BodyOnDark, "").Inset(50, 74, 50, 26).As(out view.tipsLocalizeText));

    static SceneObject Bar(LoadingScreenView view) => Panels.Gauge(Tone.Gold, out view.progressBar, rimmed: true);
}
