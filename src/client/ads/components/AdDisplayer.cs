namespace Tavrin.Ads;

/// <summary>Shows one placement for a scene, now or as soon as it is fetched, and reports the end of the ad that it showed.</summary>
public sealed class AdDisplayer : Component
{
    public string? PlacementName;

    /// <summary>Shows the placement as soon as it is fetched.</summary>
    public bool AutoDisplay;

    public event AdDisplayedEvent? OnDisplayed;
    public event AdClosedEvent? OnClosed;

    public IAdUnit? DisplayedUnit { get; private set; }

    public IAdPlacement? GetPlacement() => AdManager.Instance.GetPlacement(PlacementName, createIfNotExists: true);

    /// <summary>Always succeeds: a request that cannot be served now is kept until the placement is fetched.</summary>
    public void Display(out bool success)
    {
        var unit = GetPlacement()?.Display();
        if (unit is not null)
        {
            DisplayedUnit = unit;
            OnDisplayed?.Invoke(unit);
        }
        AutoDisplay = unit is null;
        success = true;
    }

    public void Display()
    {
        Display(out bool success);
        Log.Info($"AdDisplayer - Display() {PlacementName} success={success}");
    }

    /// <summary>Withdraws a request that is still waiting for its ad.</summary>
    public void Cancel() => AutoDisplay = false;

    protected override void OnStart() => CheckAutoDisplay();

    protected override void OnEnable()
    {
        AdUnit.OnFetched += OnUnitFetched;
        AdUnit.OnClosed += OnUnitClosed;
    }

    protected override void OnDisable()
    {
        AdUnit.OnFetched -= OnUnitFetched;
        AdUnit.OnClosed -= OnUnitClosed;
    }

    void CheckAutoDisplay()
    {
        if (AutoDisplay && GetPlacement()?.IsFetched() == true && SceneObject.ActiveInHierarchy) StartRoutine(DisplayNextFrame());
    }

    IEnumerable<Wait> DisplayNextFrame()
    {
        yield return Wait.NextFrame;
        // Play may have started in the meantime.
        if (AutoDisplay) Display();
    }

    void OnUnitFetched(IAdUnit unit) => CheckAutoDisplay();

    void OnUnitClosed(IAdUnit unit)
    {
        if (unit != DisplayedUnit) return;
        OnClosed?.Invoke(unit);
        DisplayedUnit = null;
    }
}
