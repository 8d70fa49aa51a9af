/*
 * Resolves screens and popups by name or kind, and leaves building them to their registrations.
 * ShowScreen asks the hooks, hides the current screen, updates the history and then shows the new
 * one; GoBack takes the top of the history and goes through ShowScreen too. Open popups are not
 * stored here: the finders and CloseAllPopups read PopupView.AllPopups. The first manager to wake
 * becomes Instance, which views rely on when they are enabled.
 */
using System.Collections;

namespace Tavrin.Navigation;

/// <summary>Knows every screen and popup, keeps the history of screens and ticks once a second.</summary>
public sealed class NavigationManager : Component
{
    readonly Stack<ScreenData> screenHistory = [];
    bool homeScreenReached;

    public static event Action<bool>? OnApplicationFocusChanged;

    public event Action? OnTick;

    public static NavigationManager Instance { get; private set; } = null!;
    public static bool DebugLogsEnabled { get; set; }

    public required ScreenData HomeScreen { get; init; }
    public List<ScreenData> Screens { get; init; } = [];
    public List<PopupData> Popups { get; init; } = [];
    public ScreenData? CurrentScreen { get; private set; }

    public void ShowScreen(string name, Hashtable? parameters = null) => ShowScreen(FindScreen(name), parameters);

    public void ShowScreen(ScreenData? screen, Hashtable? parameters = null)
    {
        if (screen is null) return;
        Trace($"ScreenManager - ShowScreen() {screen.Name}");
        // The hooks are asked before anything changes, so a refusal leaves the current screen and
        // the history as they were.
        if (!screen.CanShow(parameters))
        {
            Trace($"ScreenManager - ShowScreen() rejected by hook ({screen.Name})");
            return;
        }

        bool isHome = screen.Name == HomeScreen.Name;
        CurrentScreen?.Hide();
        // Showing the current screen again adds no entry. Home, A, B leaves Home and A in the
        // history, with A on top; showing Home next empties it.
        if (CurrentScreen is not null && CurrentScreen.Name != screen.Name)
        {
            if (isHome) screenHistory.Clear();
            else screenHistory.Push(CurrentScreen);
        }
        homeScreenReached |= isHome;
        CurrentScreen = screen;
        screen.Show(parameters);
    }

    /// <summary>
    /// With an empty history, home is the fallback if it has been shown before. On home itself, or
    /// if home was never reached, the application quits.
    /// </summary>
    public void GoBack()
    {
        if (screenHistory.TryPop(out var previous)) ShowScreen(previous);
        else if (homeScreenReached && CurrentScreen?.Name != HomeScreen.Name) ShowScreen(HomeScreen);
        else
        {
            Trace("Exit app");
            Application.Quit();
        }
    }

    public void SetBackScreen(string name) => SetBackScreen(FindScreen(name));

    /// <summary>
    /// Replaces the whole history with one entry, which the next GoBack takes if no other screen is
    /// shown before it. Null, as from an unknown name, changes nothing.
    /// </summary>
    public void SetBackScreen(ScreenData? screen)
    {
        if (screen is null) return;
        screenHistory.Clear();
        screenHistory.Push(screen);
    }

    public PopupView? CreatePopup(string name, string? identifier = null, PopupPersistenceMode mode = PopupPersistenceMode.Inherit) =>
        CreatePopup(Popups.Find(popup => popup.Name == name), identifier, mode);

    public PopupView? CreatePopup(PopupData? popup, string? identifier = null, PopupPersistenceMode mode = PopupPersistenceMode.Inherit) =>
        popup?.Create(identifier, mode);

    /// <summary>
    /// The first registration whose ViewKind is T or derives from it wins, so the order of Popups
    /// matters. One made with the plain PopupData reports PopupView, and is found only when T is
    /// PopupView itself.
    /// </summary>
    public T? CreatePopup<T>(string? identifier = null, PopupPersistenceMode mode = PopupPersistenceMode.Inherit) where T : PopupView =>
        (T?)CreatePopup(Popups.Find(popup => popup.ViewKind.IsAssignableTo(typeof(T))), identifier, mode);

    public T? FindPopup<T>() where T : PopupView => PopupView.AllPopups.OfType<T>().FirstOrDefault();

    public List<T> FindPopups<T>() where T : PopupView => [.. PopupView.AllPopups.OfType<T>()];

    public PopupView? FindPopup(string identifier) => PopupView.AllPopups.Find(popup => popup.Identifier == identifier);

    public void CloseAllPopups()
    {
        // Loops over a copy, because closing a popup can remove it from AllPopups.
        foreach (var popup in PopupView.AllPopups.ToArray()) popup.Close();
    }

    protected override void OnAwake()
    {
        // A later manager disables itself and destroys its object, so the first one keeps its
        // history and its subscribers.
        if (Instance is not null)
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        foreach (var screen in Screens.Where(screen => screen.WarmUp))
        {
            Trace($"Warm up {screen.Name}");
            screen.Warm();
        }
        foreach (var popup in Popups.Where(popup => popup.WarmUp))
        {
            Trace($"Warm up {popup.Name}");
            popup.Warm();
        }
    }

    // The first tick falls on the wall clock's next half second, so that countdowns never skip or repeat a second.
    protected override void OnEnable() => InvokeRepeating(Tick, (1500 - Time.Now.Millisecond) % 1000 / 1000f, 1);

    protected override void OnDisable() => CancelInvoke(Tick);

    protected override void OnApplicationFocus(bool hasFocus) => OnApplicationFocusChanged?.Invoke(hasFocus);

    static void Trace(string line)
    {
        if (DebugLogsEnabled) Log.Info(line);
    }

    /// <summary>
    /// Screen names match in any letter case, whereas popup names must match exactly. An unknown
    /// name gives null, which the callers ignore.
    /// </summary>
    ScreenData? FindScreen(string name) => Screens.Find(screen => screen.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    void Tick() => OnTick?.Invoke();
}
