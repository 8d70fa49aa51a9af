/*
 * Supplies the debug panel with its two lists of buttons and the actions behind them. The panel
 * reads each list when it builds its tabs, and an action runs only when its button is pressed.
 */
using Tavrin.Ads;
using Tavrin.Navigation;
using Tavrin.Notifs;

namespace Pelko;

/// <summary>Everything that the debug panel offers. To add an option or a developer scene, add a line here.</summary>
static class DebugOptions
{
    public static DebugEntry[] Options =>
    [
        new("Ads", OpenAds),
        new("Reminder in 5 s (then minimise)", SendLocalNotif_5_Seconds),
        new("Variant in 7 s (then minimise)", SendVariantLocalNotif_7_Seconds),
    ];

    /// <summary>
    /// "Offline race" is shown by its screen name, while the other entries go through
    /// DebugEntry.Scene, which registers the scene and wraps it in a DeveloperScreenView.
    /// </summary>
    public static DebugEntry[] DeveloperScenes =>
    [
        DebugEntry.Scene("Avatar test panel", AvatarTester.Scene),
        DebugEntry.Scene("Duel intro", TestJingle3.Scene),
        new("Offline race", () => NavigationManager.Instance.ShowScreen("OfflineRace")),
        DebugEntry.Scene("Bug report form", BugReportScene.Template),
        DebugEntry.Scene("End-of-game popups", TestPopupScene.Template),
    ];

    /// <summary>
    /// Builds a new dictionary at each read, so the two test notifications do not share one.
    /// </summary>
    static Dictionary<string, object?> Greeting => new() { ["action"] = "text|Hello word !" };

    /// <summary>
    /// Does nothing when there is no LocalNotifsManager instance.
    /// </summary>
    public static void SendLocalNotif_5_Seconds() =>
        LocalNotifsManager.Instance?.AddNotification("Test local notif", "Well done!", 5, 5000, Greeting);

    public static void SendVariantLocalNotif_7_Seconds() =>
        LocalNotifsManager.Instance?.AddNotificationVariant("title.variant={0}", "message.variant={0}", 7, 5003, Greeting);

    static void OpenAds()
    {
        LoadingScreenView.InitializeAds();
        AdsDebugger.Open();
    }
}
