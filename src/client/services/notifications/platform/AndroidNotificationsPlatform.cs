/*
 * Passes scheduling, cancelling and channel calls on to the notification center, and wraps what
 * the center reports as AndroidGameNotification. The constructor subscribes to the center and
 * Dispose unsubscribes, so the owner must dispose of it when done.
 */
namespace Tavrin.Notifs;

/// <summary>Puts the game's notifications in the terms of the operating system's service.</summary>
public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform<AndroidGameNotification>, IDisposable
{
    readonly INotificationCenter center;

    public AndroidNotificationsPlatform(INotificationCenter center)
    {
        this.center = center;
        center.OnNotificationReceived += OnReceived;
    }

    public event Action<IGameNotification>? NotificationReceived;

    public string? DefaultChannelId { get; set; }

    /// <summary>
    /// Only the id, name and description are passed on; the importance is High for every channel,
    /// whatever the channel's other settings say.
    /// </summary>
    public void RegisterChannel(GameNotificationChannel channel) => center.RegisterChannel(
        new NotificationChannel(channel.Id, channel.Name, channel.Description, NotificationChannel.Importances.High));

    /// <summary>
    /// Takes the default channel as it is now; a later change of DefaultChannelId does not reach
    /// notifications already made.
    /// </summary>
    public AndroidGameNotification CreateNotification() => new() { DeliveredChannel = DefaultChannelId };

    public void ScheduleNotification(AndroidGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        // The id is null the first time. The one that Send returns is kept and handed back if the
        // same object is scheduled again.
        gameNotification.Id = center.Send(gameNotification.Record, gameNotification.DeliveredChannel, gameNotification.Id);
    }

    public void ScheduleNotification(IGameNotification gameNotification)
    {
        // Checked before the cast, which would otherwise report null as a wrong type.
        ArgumentNullException.ThrowIfNull(gameNotification);
        ScheduleNotification(gameNotification as AndroidGameNotification
            ?? throw new InvalidOperationException("Notification provided to ScheduleNotification isn't an AndroidGameNotification."));
    }

    public void CancelNotification(int notificationId) => center.CancelScheduled(notificationId);

    public void DismissNotification(int notificationId) => center.CancelDisplayed(notificationId);

    public void CancelAllScheduledNotifications() => center.CancelAllScheduled();

    public void DismissAllDisplayedNotifications() => center.CancelAllDisplayed();

    /// <summary>
    /// Null when the center has no intent to give.
    /// </summary>
    public AndroidGameNotification? GetLastNotification() => center.GetLastIntent() is { } intent ? Wrap(intent) : null;

    public void OnForeground() { }

    public void OnBackground() { }

    public void Dispose() => center.OnNotificationReceived -= OnReceived;

    IGameNotification IGameNotificationsPlatform.CreateNotification() => CreateNotification();

    IGameNotification? IGameNotificationsPlatform.GetLastNotification() => GetLastNotification();

    /// <summary>
    /// Makes a new object each time, so two reports of one notification can't be matched by
    /// reference.
    /// </summary>
    static AndroidGameNotification Wrap(NotificationIntent intent) => new(intent.Notification, intent.Id, intent.Channel);

    void OnReceived(NotificationIntent intent) => NotificationReceived?.Invoke(Wrap(intent));
}
