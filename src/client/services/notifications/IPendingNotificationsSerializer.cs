namespace Tavrin.Notifs;

/// <summary>Keeps the pending notifications from one run to the next.</summary>
public interface IPendingNotificationsSerializer
{
    void Serialize(IList<PendingNotification>? notifications);

    /// <summary>Null when nothing is stored.</summary>
    List<PendingNotification>? Deserialize(IGameNotificationsPlatform platform);
}
