/*
 * Ties the names of scenes, screens and popups to the functions that build them. RegisterScenes
 * serves the scene loader and has to run before the first load; CreateNavigation serves the first
 * scene, which carries the navigation manager. The screen entries held in static members are
 * shared, so a template that leads on to another screen passes the same object that the manager
 * lists.
 */
using Tavrin.Navigation;

namespace Pelko;

/// <summary>Every screen, scene and popup of the game.</summary>
static class Views
{
    /// <summary>
    /// This one object is the manager's HomeScreen, an entry in its Screens, and the screen that
    /// the loading and game templates are given to go to.
    /// </summary>
    static readonly ScreenData Home = new("Home", HomeScreenView.Template) { Recyclable = true };

    // Not recyclable: a kept screen would remember that its game or race had started, and never start another.
    static readonly ScreenData Game = new(GameScreenView.ScreenName, () => GameScreenView.Template(Home));
    /// <summary>
    /// Also handed to the game scene's template beside Home, so it needs a field, unlike the
    /// offline race, which is used only in the list.
    /// </summary>
    static readonly ScreenData RaceScreen = new("Race", RaceScreenView.Template);

    /// <summary>
    /// Public because the first scene gives it to its ScreenLoader. The lambda passes Home on when
    /// the screen is built.
    /// </summary>
    public static ScreenData Loading { get; } = new("Loading", () => LoadingScreenView.Template(nextScreen: Home));

    /// <summary>
    /// Hands over functions, not built scenes, so nothing is constructed here. A scene left out
    /// cannot be found by name later.
    /// </summary>
    public static void RegisterScenes()
    {
        Scenes.Register(FirstScene.Name, FirstScene.Template);
        // The scene supplies only the home stage; the loading interface itself comes from the
        // Loading screen entry.
        Scenes.Register(LoadingScreenView.SceneName, LoadingScreenView.Scene);
        Scenes.Register(HomeScreenView.SceneName, HomeScreenView.Scene);
        // Wrapped in a lambda because this template takes the screens it can lead to, while the
        // registry wants a function without parameters.
        Scenes.Register(GameScene.Name, () => GameScene.Template(Home, RaceScreen));
        Scenes.Register(TestJingle3.SceneName, TestJingle3.Scene);
        Scenes.Register(AvatarTester.SceneName, AvatarTester.Scene);
        Scenes.Register(Race.RaceScene.Name, Race.RaceScene.Template);
    }

    /// <summary>
    /// Each call makes a new manager with new popup entries, but the screens from the static
    /// members stay the same objects. The win and lose popups share one view type, so their names
    /// and templates are what tell them apart.
    /// </summary>
    public static NavigationManager CreateNavigation() => new()
    {
        HomeScreen = Home,
        Screens =
        [
            Loading,
            Home,
            Game,
            RaceScreen,
            new ScreenData("OfflineRace", RaceScreenView.OfflineTemplate),
        ],
        // The common popups are not recyclable: a kept one, created again by its own close listener, would lose its new listeners.
        Popups =
        [
            new PopupData<ErrorPopupView>("error", ErrorPopupView.Template) { Persistent = true },
            new PopupData<ConfirmPopupView>("confirm", ConfirmPopupView.Template) { Persistent = true },
            new PopupData<YesNoPopupView>("yes_no", YesNoPopupView.Template),
            new PopupData<InputPopupView>("input", InputPopupView.Template),
            new PopupData<MoreTokenPopupView>("more_tokens", MoreTokenPopupView.Template),
            new PopupData<CongratsPopupView>(CongratsPopupView.WinPopupName, CongratsPopupView.WinTemplate),
            new PopupData<CongratsPopupView>(CongratsPopupView.LosePopupName, CongratsPopupView.LoseTemplate),
            new PopupData<AchievementsPopupView>("achievements", AchievementsPopupView.Template),
            new PopupData<LevelUpPopupView>("level_up", LevelUpPopupView.Template),
            new PopupData<RankUpPopupView>("rank_up", RankUpPopupView.Template),
            new PopupData<RaceWinReplayPopupView>("race_win_replay", RaceWinReplayPopupView.Template),
            new PopupData<GameModePopupView>("game_mode", GameModePopupView.Template),
            new PopupData<GameModeV2PopupView>("game_mode_v2", GameModeV2PopupView.Template),
            new PopupData<SettingsPopupView>("settings", SettingsPopupView.Template),
            new PopupData<CguPopupView>("cgu", CguPopupView.Template),
            new PopupData<LanguageCountryPopupView>("language_country", LanguageCountryPopupView.Template),
        ],
    };
}
