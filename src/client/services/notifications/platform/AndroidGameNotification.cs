/*
 * Maps the game's notification properties onto the system's record, which is handed over as it
 * stands when scheduling. The id and the channel are not part of that record and are held beside
 * it.
 */
namespace Tavrin.Notifs;

/// <summary>A notification over the operating system's record, which has no subtitle.</summary>
public sealed class AndroidGameNotification : IGameNotification
{
    /// <summary>
    /// Stands in the record for a null BadgeNumber, so 0 remains a number of its own.
    /// </summary>
    const int NoBadge = -1;

    SystemNotification record;

    public AndroidGameNotification() { }

    public AndroidGameNotification(SystemNotification deliveredNotification, int deliveredId, string? deliveredChannel) =>
        (record, Id, DeliveredChannel) = (deliveredNotification, deliveredId, deliveredChannel);

    public SystemNotification Record => record;
    public string? DeliveredChannel { get; set; }
    public int? Id { get; set; }
    public string? Title { get => record.Title; set => record.Title = value; }
    public string? Body { get => record.Text; set => record.Text = value; }
    /// <summary>
    /// Reads as null and ignores what is set, so a subtitle is lost without an error.
    /// </summary>
    public string? Subtitle { get => null; set { } }
    public string? Data { get => record.IntentData; set => record.IntentData = value; }
    /// <summary>
    /// The same value as DeliveredChannel: setting a group moves the notification to that channel.
    /// </summary>
    public string? Group { get => DeliveredChannel; set => DeliveredChannel = value; }
    public int? BadgeNumber { get => record.Number == NoBadge ? null : record.Number; set => record.Number = value ?? NoBadge; }
    public bool ShouldAutoCancel { get => record.ShouldAutoCancel; set => record.ShouldAutoCancel = value; }

    public DateTime? DeliveryTime
    {
        get => record.FireTime;
        // A delivery time is required; null throws instead of clearing it.
        set => record.FireTime = value ?? throw new ArgumentNullException(nameof(value));
    }

    public string? SmallIcon { get => record.SmallIcon; set => record.SmallIcon = value; }
    public string? LargeIcon { get => record.LargeIcon; set => record.LargeIcon = value; }
}
