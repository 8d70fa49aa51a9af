namespace Tavrin.Platform;

/// <summary>A kind of notification, as the operating system lists it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationChannel.Importances Importance)
{
    public enum Importances { None, Low, Default, High }
}
