namespace Tavrin.Notifs;

/// <summary>All that the manager knows of the operating system's notifications.</summary>
public interface IGameNotificationsPlatform
{
    event Action<IGameNotification>? NotificationReceived;

    IGameNotification CreateNotification();
    void ScheduleNotification(IGameNotification gameNotification);
    void CancelNotification(int notificationId);
    void DismissNotification(int notificationId);
    void CancelAllScheduledNotifications();
    void DismissAllDisplayedNotifications();

    /// <summary>The one through which the player last opened the game.</summary>
    IGameNotification? GetLastNotification();

    void OnForeground();
    void OnBackground();
}

/// <summary>The same, in terms of the platform's own notification class.</summary>
public interface IGameNotificationsPlatform<TNotification> : IGameNotificationsPlatform where TNotification : IGameNotification
{
    new TNotification CreateNotification();
    void ScheduleNotification(TNotification gameNotification);
    new TNotification? GetLastNotification();
}
