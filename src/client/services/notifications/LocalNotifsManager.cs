/*
 * Moves notifications between a list in memory, a stored copy and the operating system as focus
 * changes. OnStart builds the platform and loads the list; before that, the public operations do
 * nothing. When focus is lost, OnBackgrounding lets subscribers add entries, then cleans,
 * schedules and stores the list. When focus returns, OnForegrounding empties the system's schedule
 * and takes the list back from the store. Opened notifications arrive by the platform's event or
 * by a query on focus, and both ways meet in DispatchOnNotificationOpened. Revoked consent blocks
 * the start and clears everything pending, scheduled or displayed.
 */
using Tavrin.Consent;

namespace Tavrin.Notifs;

/// <summary>Plans the reminders shown while the game is not in use. The operating system holds none while the game has focus.</summary>
public sealed partial class LocalNotifsManager(INotificationCenter center) : Component, IConsentRequirable
{
    public const string DefaultFilename = "__localNotifications__";

    public static bool DebugLogsEnabled;

    /// <summary>
    /// Entries due sooner than this are dropped rather than scheduled.
    /// </summary>
    static readonly TimeSpan minimumNotificationTime = TimeSpan.FromSeconds(2);

    /// <summary>Numbers the scheduled notifications for the icon's badge.</summary>
    internal bool shouldDisplayBadge = true;

    /// <summary>The first is the default.</summary>
    internal ChannelData[] channelsData = [new("main_channel", "Default Channel", "Generic notifications")];

    readonly IPendingNotificationsSerializer serializer = new DefaultSerializer(DefaultFilename);
    /// <summary>
    /// The unique ids already reported in this run, since the same opened notification can turn up
    /// by both ways or on several returns of focus. Notifications without a unique id share the
    /// null entry, so only the first of them is reported.
    /// </summary>
    readonly HashSet<string?> notificationsOpenedUniqueIds = [];
    ConsentStatus consentStatus = ConsentStatus.Granted;
    /// <summary>
    /// hasForegrounding turns true once the stored list has been loaded. Until then OnBackgrounding
    /// must not run, or it would write an unloaded list over the stored one.
    /// </summary>
    bool inForeground = true, hasForegrounding;

    public delegate void LocalNotifOpenedDel(int id, string? action, Dictionary<string, object?> customData);

    public static event LocalNotifOpenedDel? OnNotificationOpened;

    /// <summary>The game is going to the background: the moment to add notifications.</summary>
    public static event Action? OnBeforeSchedulePendingNotifications;

    public static LocalNotifsManager? Instance { get; private set; }

    public IGameNotificationsPlatform? Platform { get; private set; }
    public List<PendingNotification> PendingNotifications { get; private set; } = [];
    public bool IsInitialized { get; private set; }

    public void CancelAllNotifications()
    {
        // Clears the system's schedule and the list in memory. The stored copy stays until the
        // next OnBackgrounding writes over it.
        if (!IsReadyFor(nameof(CancelAllNotifications))) return;
        Platform!.CancelAllScheduledNotifications();
        PendingNotifications.Clear();
    }

    public void DismissAllNotifications()
    {
        if (IsReadyFor(nameof(DismissAllNotifications))) Platform!.DismissAllDisplayedNotifications();
    }

    public void UpdateConsent()
    {
        consentStatus = ConsentManager.Instance.GetConsentStatus(ConsentID.Notifications);
        Trace($"UpdateConsent() - ConsentStatus={consentStatus}");
        // The status is kept even before the start, where OnStart reads it. Only a revocation
        // after the start has anything to clear.
        if (consentStatus != ConsentStatus.Revoked || !IsInitialized) return;
        CancelAllNotifications();
        DismissAllNotifications();
    }

    public void HandleDataDeletion() { }

    protected override void OnAwake()
    {
        // The first living instance wins and a later one removes itself. A destroyed instance does
        // not count, so a new one can take its place.
        if (Instance is { IsDestroyed: false })
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        // Without a platform IsInitialized stays false, and the operations that ask IsReadyFor do
        // nothing.
        if (consentStatus == ConsentStatus.Revoked) return;
        var platform = new AndroidNotificationsPlatform(center) { DefaultChannelId = channelsData[0].id };
        // Channels are registered only here, so channelsData must be complete before the start.
        foreach (var (id, name, description) in channelsData) platform.RegisterChannel(new GameNotificationChannel(id, name, description));
        Platform = platform;
        Platform.NotificationReceived += DispatchOnNotificationOpened;
        ConsentManager.Instance.RegisterConsent(this);
        IsInitialized = true;
        // IsInitialized must already be true, or the cancelling inside would be skipped.
        OnForegrounding();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        Trace($"OnApplicationFocus() - inForeground={hasFocus}");
        // Set before the check below, so that the focus is known even if it changes before the
        // start.
        inForeground = hasFocus;
        if (!IsInitialized) return;
        if (!hasFocus)
        {
            OnBackgrounding();
            return;
        }

        // Subscribers hear of the opened notification before OnForegrounding replaces the pending
        // list.
        if (Platform!.GetLastNotification() is { } opened) DispatchOnNotificationOpened(opened);
        OnForegrounding();
    }

    protected override void OnDestroy()
    {
        // Platform is null for a duplicate, and when consent kept the manager from starting.
        if (Platform is null) return;
        Platform.NotificationReceived -= DispatchOnNotificationOpened;
        (Platform as IDisposable)?.Dispose();
        inForeground = false;
    }

    static void Trace(string line, Action<string>? write = null)
    {
        if (DebugLogsEnabled) (write ?? Log.Info)($"LocalNotifsManager - {line}");
    }

    bool IsReadyFor(string operation)
    {
        if (!IsInitialized) Trace($"{operation}() - Module not initialized", Log.Warning);
        return IsInitialized;
    }

    void DispatchOnNotificationOpened(IGameNotification notification)
    {
        Trace($"DispatchOnNotificationOpened() - inForeground={inForeground}");
        // Leaves before the unique id is recorded, so the same notification can still be reported
        // when focus returns.
        if (!inForeground) return;
        if (GetCustomData(notification) is not { } customData)
            Log.Warning("LocalNotifsManager - DispatchOnNotificationOpened() - The notification's data cannot be read and is dropped");
        else if (notificationsOpenedUniqueIds.Add(GetNotificationUniqueID(notification)))
            OnNotificationOpened?.Invoke(GetNotificationID(notification), GetNotificationAction(notification), customData);
    }

    void OnForegrounding()
    {
        Trace("OnForegrounding()");
        // The system's copies go first, because the stored list read below takes their place;
        // keeping both would schedule the same reminders twice.
        CancelAllNotifications();
        DismissAllNotifications();
        PendingNotifications = serializer.Deserialize(Platform!) ?? [];
        CleanPendingNotifications();
        Trace($"OnForegrounding() - Recovery of {PendingNotifications.Count} pending notifications");
        hasForegrounding = true;
    }

    void OnBackgrounding()
    {
        if (!hasForegrounding) return;
        // Subscribers add to the list, so they run before it is cleaned, sorted and scheduled.
        Log.Guard(OnBeforeSchedulePendingNotifications);
        CleanPendingNotifications();
        // The earliest of each id stays, so that leaving again does not put a reminder off.
        var earliestFirst = PendingNotifications.OrderBy(pending => pending.Notification.DeliveryTime);
        // Sorting first lets DistinctBy meet the earliest entry first: of id 7 due at 18:00 and
        // again at 20:00, the one at 18:00 stays. The list also ends up in order of delivery,
        // which the badge numbers follow.
        PendingNotifications = [.. earliestFirst.DistinctBy(pending => GetNotificationID(pending.Notification))];
        if (PendingNotifications.Count > 0) Trace($"OnBackgrounding() - Scheduling of {PendingNotifications.Count} pending notifications");
        foreach (var (position, pending) in PendingNotifications.Index())
        {
            if (shouldDisplayBadge) pending.Notification.BadgeNumber = position;
            // Without granted consent an entry is not scheduled, yet it stays in the list and is
            // stored below.
            if (consentStatus == ConsentStatus.Granted) Platform!.ScheduleNotification(pending.Notification);
        }

        serializer.Serialize(PendingNotifications);
    }

    /// <summary>
    /// An entry due in 1 second goes, and one due in exactly 2 seconds stays. This also removes
    /// reminders whose time passed while the game was away.
    /// </summary>
    void CleanPendingNotifications() =>
        PendingNotifications.RemoveAll(pending => pending.Notification.DeliveryTime < Time.Now + minimumNotificationTime);

    internal sealed record ChannelData(string id, string name, string description);
}
