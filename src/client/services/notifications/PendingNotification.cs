namespace Tavrin.Notifs;

/// <summary>A notification that waits for the game to go to the background.</summary>
public sealed class PendingNotification(IGameNotification notification)
{
    public readonly IGameNotification Notification = notification ?? throw new ArgumentNullException(nameof(notification));
}
