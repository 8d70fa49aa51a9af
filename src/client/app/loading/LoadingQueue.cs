namespace Tavrin.Utilities;

/// <summary>
/// Runs weighted steps one after another, starting at most one a frame, and removes itself when they are done. A frame in which the
/// queue moves, or whose step began a moment ago, is followed by the next without the usual wait, so that steps that finish at once,
/// or through a few callbacks that each wait for the next frame, do not take a frame's time for each.
/// </summary>
public sealed class LoadingQueue : Component
{
    const float HurriedSeconds = 0.5f;

    Queue<LoadingItem>? items;
    float? startTime;
    float loadedWeight, targetWeight;
    LoadingItem? currentItem;

    public event Action<float>? OnLoadingProgress;
    public event Action? OnLoadingComplete;

    /// <summary>Only reports: the step stays under way.</summary>
    public event Action<string>? OnLoadingTimeout;

    public bool DebugLogs { get; set; }

    public static LoadingQueue Create(SceneObject target) => target.Add<LoadingQueue>();

    public void AddItem(Action? action, float weight = 1, bool autoComplete = true, string name = "undefined", float timeout = 0) =>
        (items ??= []).Enqueue(new LoadingItem
        {
            LoadingQueue = this,
            Action = action,
            Weight = weight,
            AutoComplete = autoComplete,
            Name = name,
            TimeoutDuration = timeout,
        });

    public void StartLoading()
    {
        if (items is null || IsRunning()) return;
        (startTime, loadedWeight, targetWeight) = (Time.RealtimeSinceStartup, 0, items.Sum(item => item.Weight));
        Report(0);
    }

    public void SetItemComplete()
    {
        if (currentItem is not { } item) return;
        loadedWeight += item.Weight;
        float progress = Maths.Clamp01(loadedWeight / targetWeight);
        if (DebugLogs)
        {
            Log.Info($"LoadingQueue - SetItemComplete() itemTime={item.GetExecutionTime():0.00} totalTime={GetTotalTime():0.00} "
                + $"=> {progress:P2} ({item.Name})");
        }
        Report(progress);
        currentItem = null;
    }

    public void SetItemProgress(float progress)
    {
        if (currentItem is null) return;
        currentItem.Progress = progress;
        OnLoadingProgress?.Invoke(GetProgress());
    }

    public float GetProgress() =>
        targetWeight <= 0 ? 0 : Maths.Clamp01((loadedWeight + (currentItem?.Weight * currentItem?.Progress ?? 0)) / targetWeight);

    public bool IsRunning() => startTime is not null;

    public float GetTotalTime() => Time.RealtimeSinceStartup - (startTime ?? 0);

    public string? GetCurrentItem() => currentItem?.Name;

    public void Stop(bool dispatchOnComplete)
    {
        if (dispatchOnComplete) OnLoadingComplete?.Invoke();
        startTime = null;
    }

    protected override void OnStart() => StartLoading();

    protected override void OnFrame()
    {
        if (!IsRunning()) return;
        if (currentItem is null) LoadNext();
        else if (currentItem.CheckTimeout()) OnLoadingTimeout?.Invoke(currentItem.Name);
        // A step that waits longer, on the network or on the player, gets the usual pace.
        if (currentItem?.GetExecutionTime() < HurriedSeconds) Application.IsInAHurry = true;
    }

    /// <summary>A step is done or the queue has begun, so the next can start in the next frame.</summary>
    void Report(float progress)
    {
        Application.IsInAHurry = true;
        OnLoadingProgress?.Invoke(progress);
    }

    void LoadNext()
    {
        if (targetWeight <= 0) return;
        if (items!.TryDequeue(out currentItem))
        {
            currentItem.Start();
            return;
        }
        Remove();
        Stop(dispatchOnComplete: true);
    }
}
