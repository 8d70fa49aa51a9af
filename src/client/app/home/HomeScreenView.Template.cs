using static Tavrin.Engine.Ui;

namespace Pelko;

public sealed partial class HomeScreenView
{
    public const string SceneName = "Home";

    public static SceneObject Scene() => HomeStage.Create(out _);

    public static SceneObject Template()
    {
        var view = new HomeScreenView();
        return ScreenFrame.Create(view, SceneName,
            Logo.Create().SpringingIn(0.1f),
            TopBar().SlidingIn(0, 120),
            Buttons.Icon("Settings", Tone.Grape, Icons.Gear, null).At(Anchor.TopRight, -40, -196).SlidingIn(120, 0),
            SideButton("Avatar", Tone.Pink, Icons.Shirt, "home.avatar", null).At(Anchor.TopLeft, 36, -1040).SlidingIn(-120, 0),
            SideButton("Awards", Tone.Grape, Icons.Trophy, "home.awards", null).At(Anchor.TopRight, -36, -1040).SlidingIn(120, 0),
            PlayButtons(view));
    }

    static SceneObject TopBar() => Box("TopBar", ProfilePlate().Size(500, 128).At(Anchor.Left, 110)).Height(216).At(Anchor.Top);

    static SceneObject ProfilePlate() => Image(Surfaces.Plate).Named("Profile");

    static SceneObject SideButton(string name, Tone tone, Sprite icon, string captionKey, Action? onClick) =>
        Buttons.Icon(name, tone, icon, onClick, side: 136).Holding(
            Texts.Localized(TextStyles.Title(34), captionKey).Size(190, 48).CentredOn(Anchor.Bottom, 0, 2));

    static SceneObject PlayButtons(HomeScreenView view) => Box("PlayButtons",
        Box("PlayBuzzer", PlayBuzzer(view).Scaled(1.14f)).Size(640, 456).CentredOn(Anchor.BottomLeft, 400, 246).SpringingIn(0.16f),
        RaceButton(view).Size(262, 290).At(Anchor.BottomRight, -46, 70).SpringingIn(0.16f + Entrances.Stagger));

    static SceneObject PlayBuzzer(HomeScreenView view) =>
        Buttons.Buzzer("Play", view.PlayStandard, Texts.Localized(TextStyles.Title(102, ink: 0x7A0830), "home.play")).Shortcut(Key.Enter);

    static SceneObject RaceButton(HomeScreenView view) => Buttons.Toned("Race", Tone.Aqua, view.PlayeRace,
        Image(Icons.Flag).Size(142).Floating().CentredOn(Anchor.Top, 3, -98).Turned(0, 0, 8),
        Texts.Localized(TextStyles.Title(62), "home.race").Size(226, 80).Floating().CentredOn(Anchor.Bottom, 0, 54));
}
