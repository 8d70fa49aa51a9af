namespace Tavrin.Platform;

/// <summary>A notification that the operating system has taken, with the id and the channel it was sent under.</summary>
public sealed record NotificationIntent(SystemNotification Notification, int Id, string? Channel);
