namespace Tavrin.Platform;

/// <summary>A notification as the operating system takes it. The time is local, and a number of -1 means no badge.</summary>
public record struct SystemNotification(
    string? Title, string? Text, DateTime FireTime, int Number, bool ShouldAutoCancel,
    string? IntentData, string? SmallIcon, string? LargeIcon);
