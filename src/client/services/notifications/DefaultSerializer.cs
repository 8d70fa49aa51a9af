/*
 * Turns the pending list into JSON text in the preferences and back again. Serialize copies each
 * notification into a plain record, and Deserialize fills a fresh platform notification from each
 * record, so the platform's own class is not what gets stored. The stored text stands or falls as
 * a whole: one entry that fails the check costs all of them, and the key is deleted.
 */
namespace Tavrin.Notifs;

/// <summary>Keeps the pending notifications as JSON in the preference <paramref name="filename"/>.</summary>
public sealed class DefaultSerializer(string filename) : IPendingNotificationsSerializer
{
    public void Serialize(IList<PendingNotification>? notifications)
    {
        // An empty list removes the key, which Deserialize then reports as null.
        if (notifications is not { Count: > 0 }) Preferences.DeleteKey(filename);
        else Preferences.SetString(filename, Json.Write(new NotificationsData([.. notifications.Select(Store)])));
        Preferences.Save();
    }

    public List<PendingNotification>? Deserialize(IGameNotificationsPlatform platform)
    {
        if (!Preferences.HasKey(filename)) return null;
        if (Json.TryRead(Preferences.GetString(filename), out NotificationsData? data)
            && data.notifications is { } stored && stored.TrueForAll(IsSound))
            return stored.ConvertAll(entry => new PendingNotification(Restore(entry!, platform.CreateNotification())));

        Log.Warning("DefaultSerializer - Deserialize() - The stored notifications cannot be read and are dropped");
        Preferences.DeleteKey(filename);
        return null;
    }

    /// <summary>
    /// Asks for an integer id, because the manager later parses it with GetNotificationID, which
    /// throws without one.
    /// </summary>
    static bool IsSound(NotificationData? entry) => LocalNotifsManager.ReadCustomData(entry?.Data) is not null;

    /// <summary>
    /// The system id and the badge number are left out, as scheduling is what sets them.
    /// </summary>
    static NotificationData Store(PendingNotification pending)
    {
        var from = pending.Notification;
        return new(from.Title, from.Body, from.Subtitle, from.Group, from.Data, from.DeliveryTime!.Value, from.SmallIcon, from.LargeIcon);
    }

    static IGameNotification Restore(NotificationData from, IGameNotification to)
    {
        (to.Title, to.Body, to.Subtitle, to.Group, to.Data, var deliveryTime, to.SmallIcon, to.LargeIcon) = from;
        to.DeliveryTime = deliveryTime;
        return to;
    }

    sealed record NotificationsData(List<NotificationData?>? notifications);

    sealed record NotificationData(
        string? Title, string? Body, string? Subtitle, string? Group, string? Data,
        DateTime DeliveryTime, string? SmallIcon, string? LargeIcon);
}
