namespace Tavrin.Notifs;

/// <summary>One notification, whatever the platform.</summary>
public interface IGameNotification
{
    /// <summary>The operating system's id; null until it is scheduled.</summary>
    int? Id { get; set; }

    string? Title { get; set; }
    string? Body { get; set; }
    string? Subtitle { get; set; }

    /// <summary>Free text that comes back when the notification opens the game.</summary>
    string? Data { get; set; }

    /// <summary>The channel's id.</summary>
    string? Group { get; set; }

    int? BadgeNumber { get; set; }
    bool ShouldAutoCancel { get; set; }

    /// <summary>In local time.</summary>
    DateTime? DeliveryTime { get; set; }

    string? SmallIcon { get; set; }
    string? LargeIcon { get; set; }
}
