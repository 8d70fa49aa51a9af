namespace Tavrin.Notifs;

/// <summary>One entry of the remote schedule. The title and the message are text keys, or key formats when it has variants.</summary>
public sealed record LocalNotifData(
    int Id, string? Title, string? Message, bool HasVariants, int DelayInSeconds,
    Dictionary<string, object?>? CustomData, string? ChannelID);
