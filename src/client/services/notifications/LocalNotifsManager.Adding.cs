/*
 * Builds notifications for the pending list and reads back the JSON that travels in their data.
 * AddNotification stamps an id and a unique id into the custom data, and the readers here find
 * them again when a notification is restored, matched by id or opened. AddNotificationVariant
 * picks a wording and then goes through AddNotification. Nothing here schedules with the operating
 * system: the list is handed over when the game loses focus.
 */
using Tavrin.Consent;
using Tavrin.Localization;
using Tavrin.Utilities.Misc.ClassExtention;
using CustomData = System.Collections.Generic.Dictionary<string, object?>;

namespace Tavrin.Notifs;

// Adding to the pending list, and the custom data that every notification carries.
public sealed partial class LocalNotifsManager
{
    public const string SmallIcon = "small_icon", LargeIcon = "large_icon";

    const string IdKey = "id", UniqueIdKey = "uniqueID", VariantKey = "variant", ActionKey = "action";
    const int MostVariants = 15;

    /// <summary>Null when the data is not an object with an id.</summary>
    public static CustomData? GetCustomData(IGameNotification notification) => ReadCustomData(notification.Data);

    /// <summary>
    /// Throws when the data cannot be read, because null becomes empty text for int.Parse. Data
    /// from outside must pass GetCustomData or ReadCustomData first.
    /// </summary>
    public static int GetNotificationID(IGameNotification notification) => GetNotificationID(GetCustomData(notification)?[IdKey]);

    /// <summary>
    /// Goes through text, so the id may be a boxed number of any integer type or a string.
    /// </summary>
    public static int GetNotificationID(object? value) => int.Parse($"{value}");

    public static string? GetNotificationUniqueID(IGameNotification notification) =>
        GetNotificationUniqueID(ValueOf(notification, UniqueIdKey));

    public static string? GetNotificationUniqueID(object? value) => value?.ToString();

    public static int? GetNotificationVariant(IGameNotification notification) =>
        int.TryParse($"{ValueOf(notification, VariantKey)}", out int variant) ? variant : null;

    public static string? GetNotificationAction(IGameNotification notification) => ValueOf(notification, ActionKey)?.ToString();

    /// <summary>
    /// Rounds to whole seconds, halves to the even one: 2.5 gives 2 and 3.5 gives 4. A delay
    /// outside the range of int throws.
    /// </summary>
    public void AddNotification(
        string? title, string? body, double delayInSeconds, int notificationID, CustomData? customData = null, string? channelID = null) =>
        AddNotification(title, subtitle: null, body, Convert.ToInt32(delayInSeconds), notificationID, customData, channelID);

    public void AddNotification(
        string? title, string? subtitle, string? body, int delayInSeconds, int notificationID, CustomData? customData, string? channelID)
    {
        if (!IsReadyFor(nameof(AddNotification))) return;
        if (consentStatus == ConsentStatus.Revoked)
        {
            Trace($"AddNotification() - Failed because consentStatus={consentStatus}", Log.Warning);
            return;
        }

        customData ??= [];
        // Both keys are written into the caller's own dictionary and replace what it held there.
        // The notification keeps only the text made below, so the same dictionary can serve again.
        customData[IdKey] = notificationID;
        customData[UniqueIdKey] = Guid.NewGuid().ToString("N");
        string data = customData.ToJSON();
        Trace($"AddNotification() - ID={notificationID} customData={data} title={title} body={body} delayInSeconds={delayInSeconds}");

        var notification = Platform!.CreateNotification();
        (notification.Title, notification.Subtitle, notification.Body, notification.Data) = (title, subtitle, body, data);
        (notification.SmallIcon, notification.LargeIcon) = (SmallIcon, LargeIcon);
        // An unknown or missing channel falls back to the first, so channelsData must not be
        // empty.
        notification.Group = (Array.Find(channelsData, channel => channel.id == channelID) ?? channelsData[0]).id;
        // The delay counts from this call, not from the moment the game loses focus.
        notification.DeliveryTime = Time.Now.AddSeconds(delayInSeconds);
        PendingNotifications.Add(new PendingNotification(notification));
    }

    /// <summary>Draws one of the wordings that the current language has; "{0}" in each key stands for its number.</summary>
    public void AddNotificationVariant(
        string baseNotifTitleKey, string baseNotifMessageKey, double delayInSeconds, int notificationID,
        CustomData? customData = null, string? channelID = null)
    {
        // Counts up from 0 to the first number that lacks a title or a message. With 0, 1 and 3
        // translated the count is 2, and 3 is left out.
        int count = 0;
        while (count < MostVariants && IsTranslated(baseNotifTitleKey, count) && IsTranslated(baseNotifMessageKey, count)) count++;

        int index = Rng.Range(0, count);
        customData ??= [];
        // Kept in the data so that GetNotificationVariant can tell which wording was used.
        customData[VariantKey] = index;
        AddNotification(
            KeyOf(baseNotifTitleKey, index).Localize(), KeyOf(baseNotifMessageKey, index).Localize(),
            delayInSeconds, notificationID, customData, channelID);
    }

    public void CancelPendingNotification(int notificationID)
    {
        // Removes every pending entry with this id; the operating system's own schedule is not
        // touched.
        if (IsReadyFor(nameof(CancelPendingNotification)))
            PendingNotifications.RemoveAll(pending => GetNotificationID(pending.Notification) == notificationID);
    }

    /// <summary>
    /// An id held as text, such as "7", passes too. Without an integer id the whole data counts as
    /// unreadable.
    /// </summary>
    internal static CustomData? ReadCustomData(string? json) =>
        Json.TryRead(json, out CustomData? data) && int.TryParse($"{data.GetValueOrDefault(IdKey)}", out _) ? data : null;

    static object? ValueOf(IGameNotification notification, string key) => GetCustomData(notification)?.GetValueOrDefault(key);

    static bool IsTranslated(string format, int variant) => LocalizationManager.Instance.HasLocalization(KeyOf(format, variant));

    // The formats may come from the remote schedule, where a stray brace must not throw.
    static string KeyOf(string format, int variant) => format.Replace("{0}", $"{variant}");
}
