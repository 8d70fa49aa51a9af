/*
 * Moves each notification from scheduled to arrived once its time has come, and from there to the
 * tray, checking in every frame. The file mirrors scheduled alone and is rewritten whenever that
 * list changes, so what is due later survives a restart. Channels are held only in memory, so the
 * app has to register them in each run before a notification of theirs is shown. A click in the
 * tray comes back through Open, which records the intent and tells the listeners.
 */
namespace Tavrin.Platform;

/// <summary>Keeps its schedule in <c>notifications.json</c>, and shows what has come due in a tray inside the window.</summary>
public sealed class LocalNotificationCenter : Component, INotificationCenter
{
    readonly Dictionary<string, NotificationChannel> channels = [];
    readonly List<NotificationIntent> scheduled = ReadSchedule();

    // A phone shows these while the player is away. Here they wait for the next frame, which the app's tidying up on its return precedes.
    readonly List<NotificationIntent> arrived = [];
    NotificationTray? tray;
    NotificationIntent? lastOpened;

    public event Action<NotificationIntent>? OnNotificationReceived;

    /// <summary>The pictures that notifications name as their icons.</summary>
    public required IReadOnlyDictionary<string, Sprite> Icons { get; init; }

    static string FilePath => Host.DataPath("notifications.json");

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public int Send(SystemNotification notification, string? channel, int? id = null)
    {
        // The new id is one above the highest that is scheduled or waiting to be shown: 3 and 7
        // give 8. With none, DefaultIfEmpty supplies 0 and the id is 1.
        id ??= scheduled.Concat(arrived).Select(intent => intent.Id).DefaultIfEmpty().Max() + 1;
        scheduled.RemoveAll(intent => intent.Id == id);
        scheduled.Add(new NotificationIntent(notification, id.Value, channel));
        Save();
        return id.Value;
    }

    public void CancelScheduled(int id) => Unschedule(intent => intent.Id == id);

    public void CancelAllScheduled() => Unschedule(_ => true);

    public void CancelDisplayed(int id) => tray?.Dismiss(intent => intent.Id == id);

    public void CancelAllDisplayed() => tray?.Dismiss(_ => true);

    public NotificationIntent? GetLastIntent() => lastOpened;

    /// <summary>
    /// A channel that has not been registered counts as disabled, because the lookup gives null and
    /// null fails the pattern.
    /// </summary>
    public bool AreNotificationsEnabled(string? channel = null) =>
        channel is null || channels.GetValueOrDefault(channel) is { Importance: not NotificationChannel.Importances.None };

    protected override void OnFrame()
    {
        CollectDue();
        if (arrived.Count > 0) ShowArrived();
    }

    static List<NotificationIntent> ReadSchedule()
    {
        if (!File.Exists(FilePath)) return [];
        try
        {
            // Null entries in the array are left out, and a file that holds just null gives an
            // empty schedule.
            return Json.Read<List<NotificationIntent?>>(File.ReadAllText(FilePath))?.OfType<NotificationIntent>().ToList() ?? [];
        }
        catch (Exception exception) when (exception is Newtonsoft.Json.JsonException || AtomicFile.IsFileError(exception))
        {
            Log.Warning($"LocalNotificationCenter - ReadSchedule() : the schedule is dropped: {exception.Message}");
            return [];
        }
    }

    void CollectDue()
    {
        int before = scheduled.Count;
        for (int i = 0; i < scheduled.Count; i++)
        {
            if (scheduled[i].Notification.FireTime > Time.Now) continue;
            arrived.Add(scheduled[i]);
            // Stepping back makes the loop look at this index again, where the next entry has
            // moved in.
            scheduled.RemoveAt(i--);
        }

        // This runs in every frame, so the file is written only when something was taken out.
        if (scheduled.Count != before) Save();
    }

    void ShowArrived()
    {
        tray ??= NotificationTray.Create(Node, Open);
        foreach (var intent in arrived.Where(intent => AreNotificationsEnabled(intent.Channel)))
            tray.Show(intent, IconOf(intent.Notification.LargeIcon), IconOf(intent.Notification.SmallIcon));
        // Those of disabled channels are dropped here as well, and do not appear if the channel is
        // enabled later.
        arrived.Clear();
    }

    Sprite? IconOf(string? name) => Icons.GetValueOrDefault(name ?? "");

    void Open(NotificationIntent intent)
    {
        // Set before the event is posted, so a listener that calls GetLastIntent finds this
        // intent.
        lastOpened = intent;
        MainThread.Post(() => OnNotificationReceived?.Invoke(intent));
    }

    void Unschedule(Predicate<NotificationIntent> match)
    {
        // What is already due counts as delivered and must escape the cancelling. A notification
        // due at 10:00 still appears if the app cancels everything at 10:05, before its first
        // frame.
        CollectDue();
        if (scheduled.RemoveAll(match) > 0) Save();
    }

    void Save()
    {
        if (AtomicFile.Attempt(WriteSchedule) is { } error) Log.Warning($"LocalNotificationCenter - Save() : {error}");
    }

    void WriteSchedule()
    {
        // An empty schedule is stored as no file, which ReadSchedule takes for an empty list.
        if (scheduled.Count == 0) File.Delete(FilePath);
        else AtomicFile.Write(FilePath, Json.Write(scheduled));
    }
}
