namespace Tavrin.Notifs;

/// <summary>Asks the operating system whether the player lets notifications through.</summary>
public static class AndroidNotificationCenterExtensions
{
    static INotificationCenter? center;

    public static bool Initialize() => (center ??= Scenes.Find<INotificationCenter>()) is not null;

    /// <summary>For the whole game, or for one channel.</summary>
    public static bool AreNotificationsEnabled(string? channelId = null) => Initialize() && center!.AreNotificationsEnabled(channelId);
}
