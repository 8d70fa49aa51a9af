namespace Tavrin.Platform;

/// <summary>The operating system's local notifications.</summary>
public interface INotificationCenter
{
    /// <summary>A notification reached the running app. Raised on the main thread, in the next frame.</summary>
    event Action<NotificationIntent>? OnNotificationReceived;

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules it, in place of any with the same id; without one it is given a new id, which is returned.</summary>
    int Send(SystemNotification notification, string? channel, int? id = null);

    void CancelScheduled(int id);
    void CancelDisplayed(int id);
    void CancelAllScheduled();
    void CancelAllDisplayed();

    /// <summary>The notification through which the player last opened the app.</summary>
    NotificationIntent? GetLastIntent();

    /// <summary>For the whole app, or for one channel.</summary>
    bool AreNotificationsEnabled(string? channel = null);
}
