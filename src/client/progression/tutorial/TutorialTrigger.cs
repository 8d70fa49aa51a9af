/*
 * Runs one tutorial from trigger to done mark. Enabled triggers register by key in the static
 * Triggers, through which they see whether another is started. Trigger checks the conditions,
 * StartTutorial claims the turn and shows the view after startDelay, and EndTutorial hides it,
 * stores the mark and lets the others try. Postpone frees the turn without a mark, so the tutorial
 * can start again later.
 */
namespace Pelko;

/// <summary>Starts one tutorial when its conditions hold and no other runs, and remembers when it is done.</summary>
public sealed class TutorialTrigger : Component
{
    public const string TutorialCacheKey = "__tuto__";

    internal string key = "";
    internal TutorialView? targetObject;
    internal float startDelay;
    internal bool autoStart, startOnlyOnce = true, triggerOtherTutorialsOnEnded = true, isReady = true;
    internal TutorialCondition[] conditions = [];

    /// <summary>The first enabled trigger of each key, in the order in which they came.</summary>
    public static OrderedDictionary<string, TutorialTrigger> Triggers { get; } = [];

    public TutorialView? TutorialView => targetObject;
    public bool IsStarted { get; private set; }

    public bool IsReady
    {
        get => isReady;
        set
        {
            // Setting this is itself an attempt to start, so true may start the tutorial at once;
            // with false, CanBeDisplayed refuses.
            isReady = value;
            Trigger();
        }
    }

    /// <summary>
    /// The key's presence counts, not its value, so undoing a mark means deleting the key.
    /// </summary>
    public static bool IsAlreadyDone(string key) => Preferences.HasKey(TutorialCacheKey + key);

    public static void ValidateInCache(string? tutorialKey)
    {
        if (string.IsNullOrEmpty(tutorialKey)) return;
        Preferences.SetInt(TutorialCacheKey + tutorialKey, 1);
        Preferences.Save();
    }

    public static void UnValidateInCache(string? tutorialKey)
    {
        if (string.IsNullOrEmpty(tutorialKey)) return;
        Preferences.DeleteKey(TutorialCacheKey + tutorialKey);
        Preferences.Save();
    }

    public static void SetDone(string? key)
    {
        if (string.IsNullOrEmpty(key) || IsAlreadyDone(key)) return;
        Log.Info($"TutorialTrigger - SetDone() {key}");
        // The mark comes first: ending a started tutorial calls SetDone again, and that inner call
        // then returns at the check above.
        ValidateInCache(key);
        EndTutorial(key);
        Triggers.Remove(key);
    }

    public static void StartTutorial(string key) => Triggers.GetValueOrDefault(key)?.StartTutorial();

    public static void EndTutorial(string key) => Triggers.GetValueOrDefault(key)?.EndTutorial();

    public static void TriggerAll()
    {
        // Works on a copy, so that triggers may leave the dictionary during the loop.
        foreach (var trigger in Triggers.Values.ToArray()) trigger.Trigger();
    }

    /// <summary>Whether a started tutorial points at some other control than this one.</summary>
    public static bool IsPointingAway(Button button) =>
        Triggers.Values.Any(trigger => trigger.IsStarted && trigger.TutorialView?.targetButton is { } target && target != button);

    public static bool HasAnyTutorialStarted() => Triggers.Values.Any(trigger => trigger.IsStarted);

    /// <summary>With no key, whether any tutorial is started.</summary>
    public static bool IsTutorialStarted(string? key) =>
        string.IsNullOrEmpty(key) ? HasAnyTutorialStarted() : Triggers.GetValueOrDefault(key) is { IsStarted: true };

    public void Trigger()
    {
        if (CanBeDisplayed()) StartTutorial();
    }

    public bool CanBeDisplayed()
    {
        // Does not look at the done mark; StartTutorial does, so true here is no promise that the
        // tutorial will start.
        if (!isReady || HasAnyTutorialStarted() || !conditions.All(condition => condition.Check())) return false;
        if (AppSettings.Debug) Log.Info("TutorialTrigger - CanBeDisplayed() - return true");
        return true;
    }

    public void StartTutorial()
    {
        if (IsStarted || IsAlreadyDone()) return;
        // Set before the delay, not when the view appears, so that no other registered trigger
        // passes its check in the meantime.
        IsStarted = true;
        // Drops a timer left by a start that was postponed, which would otherwise show the view
        // too early.
        CancelInvoke(DelayedActivation);
        Invoke(DelayedActivation, startDelay);
    }

    public void EndTutorial()
    {
        if (IsStarted) _EndTurorial();
    }

    /// <summary>Takes a started tutorial down without counting it as done.</summary>
    public void Postpone()
    {
        // A pending activation is not cancelled here; DelayedActivation sees the cleared flag and
        // does nothing.
        IsStarted = false;
        HideView();
    }

    public bool IsAlreadyDone() => IsAlreadyDone(key);

    public void ValidateInCache()
    {
        if (!IsStarted) ValidateInCache(key);
    }

    public void UnValidateInCache()
    {
        if (!IsStarted) UnValidateInCache(key);
    }

    protected override void OnEnable()
    {
        IsStarted = false;
        // When two triggers share a key, the first keeps its place, and the static methods do not
        // reach the second.
        if (key != "") Triggers.TryAdd(key, this);
        if (autoStart) Trigger();
    }

    protected override void OnDisable()
    {
        CancelInvoke();
        if (Triggers.TryGetValue(key, out var registered))
        {
            // Being disabled while started counts as done if startOnlyOnce is set; otherwise no
            // mark is written, and the next OnEnable clears IsStarted.
            if (registered.startOnlyOnce && IsStarted) registered.EndTutorial();

            // A key that was marked done meanwhile would otherwise keep its dead trigger for ever.
            Triggers.Remove(key);
        }

        targetObject?.SceneObject.SetActive(false);
        targetObject?.ResetObjects();
    }

    void DelayedActivation()
    {
        // With no view the tutorial still counts as started, and holds the turn until it is ended
        // or postponed.
        if (!IsStarted || targetObject is null) return;
        targetObject.Activate(key);
        AudioController.Play(SoundIds.StandardPopup);
    }

    void _EndTurorial()
    {
        // Cleared first, because SetDone calls EndTutorial on the registered trigger again, and
        // the flag is what stops that from looping.
        IsStarted = false;
        HideView();
        SetDone(key);
        // Runs after the mark is stored, so conditions that wait for this tutorial already hold
        // when the others are tried.
        if (triggerOtherTutorialsOnEnded) TriggerAll();
    }

    void HideView()
    {
        // Covers a tutorial that ends during its start delay, before its view was activated.
        if (targetObject is not { IsActiveAndEnabled: true }) return;
        targetObject.ResetObjects();
        targetObject.Hide();
    }
}
