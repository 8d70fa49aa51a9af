/*
 * Describes a channel, either by its id, name and description with defaults for the rest, or with
 * every setting given. Equality compares the vibration pattern by reference, so equal patterns in
 * two arrays make two different channels.
 */
namespace Tavrin.Notifs;

/// <summary>A kind of notification and how it makes itself known.</summary>
public readonly record struct GameNotificationChannel(string Id, string Name, string Description)
{
    /// <summary>
    /// The short constructor runs first and sets the defaults, and then each of them is
    /// overwritten.
    /// </summary>
    public GameNotificationChannel(
        string id, string name, string description, NotificationStyle style, bool showsBadge, bool showLights, bool vibrates,
        bool highPriority, PrivacyMode privacy, long[]? vibrationPattern) : this(id, name, description)
    {
        (ShowsBadge, ShowLights, Vibrates, HighPriority, Style, Privacy) = (showsBadge, showLights, vibrates, highPriority, style, privacy);
        // A null pattern stays null; each length must fit in an int.
        VibrationPattern = vibrationPattern?.Select(length => (int)length).ToArray();
    }

    public enum NotificationStyle { None = 0, NoSound = 2, Default = 3, Popup = 4 }

    public enum PrivacyMode { Secret = -1, Private = 0, Public = 1 }

    public bool ShowsBadge { get; } = true;
    public bool ShowLights { get; }
    public bool Vibrates { get; } = true;
    public bool HighPriority { get; }
    public NotificationStyle Style { get; } = NotificationStyle.Popup;
    public PrivacyMode Privacy { get; } = PrivacyMode.Public;
    public int[]? VibrationPattern { get; }
}
