/*
 * Collects unlocked achievements in a queue and turns them into toasts as room appears. The
 * manager's unlock event only fills the queue; its update event, the end of a toast and a change
 * of dock lead to ShowNextAchievement, which empties the queue as far as the limit and the dock
 * allow. The component keeps itself across scenes, so waiting entries outlive a scene change.
 */
using Tavrin.Tracker;

namespace Pelko;

/// <summary>Queues every step newly reached, and shows their toasts one at a time.</summary>
public sealed class AchievementsToaster(Func<SceneObject> toastTemplate) : Component
{
    const int maxConcurrentAchievements = 1;

    readonly List<AchievementToast> toastsDisplayed = [];
    readonly Queue<AchievementData> toastsToDisplayQueue = [];

    public static AchievementsToaster? Instance { get; private set; }

    static AchievementManager Manager => AchievementManager.Instance;

    public void EnqueueAchievement(AchievementData entry)
    {
        Track("enqueue_achievement", entry);
        toastsToDisplayQueue.Enqueue(entry);
    }

    public void ShowNextAchievement()
    {
        // A closed dock leaves the queue untouched, and opening it calls ShowNextSoon. With no
        // dock at all the test fails and toasts are shown.
        if (ToastDock.Current is { IsOpen: false }) return;
        // Destroyed toasts must leave the list before the count is taken, or the last one would
        // keep the only place occupied.
        toastsDisplayed.RemoveAll(toast => toast.IsDestroyed);
        while (toastsDisplayed.Count < maxConcurrentAchievements && toastsToDisplayQueue.TryDequeue(out var entry))
        {
            var toast = Scenes.Instantiate(toastTemplate()).Get<AchievementToast>()!;
            toast.SetAchievement(entry);
            // One above the highest number in use, and 0 when nothing is shown. If the limit
            // allowed several toasts and 0 and 2 were on screen, the next would get 3 and overlap
            // neither.
            toast.NotificationId = toastsDisplayed.Count == 0 ? 0 : toastsDisplayed.Max(shown => shown.NotificationId) + 1;
            toastsDisplayed.Add(toast);
            Track("show_achievement", entry);
        }
    }

    public void OnToastDestroyed() => ShowNextSoon();

    public void ShowNextSoon() => StartRoutine(ShowNextOnceToastIsGone());

    protected override void OnAwake()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        AchievementToast.OnToastDestroyed += OnToastDestroyed;
        Manager.OnAchievementUnlocked += EnqueueAchievement;
        Manager.OnAchievementsUpdated += ShowNextAchievement;
    }

    protected override void OnDisable()
    {
        AchievementToast.OnToastDestroyed -= OnToastDestroyed;
        Manager.OnAchievementUnlocked -= EnqueueAchievement;
        Manager.OnAchievementsUpdated -= ShowNextAchievement;
    }

    static void Track(string name, AchievementData entry) => TrackerManager.TrackEvent(name,
        new Dictionary<string,
            object?>
        { ["id"] = entry.ID, ["type"] = entry.Type, ["category"] = entry.Category, ["step"] = entry.CurrentStep });

    IEnumerable<Wait> ShowNextOnceToastIsGone()
    {
        // A toast raises its event just before it destroys itself. Looking at once would still
        // count it as displayed and show nothing, so the routine lets two frames end first.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        ShowNextAchievement();
    }
}
