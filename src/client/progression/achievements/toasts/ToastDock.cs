namespace Pelko;

/// <summary>Lets a scene whose top must stay readable take toasts in at the bottom instead, and only while it has room for them.</summary>
public sealed class ToastDock : Component
{
    public static ToastDock? Current { get; private set; }

    /// <summary>Closing the dock sends its toast away and holds back those that wait.</summary>
    public bool IsOpen
    {
        get => field && Current == this;
        set
        {
            field = value;
            if (value) AchievementsToaster.Instance?.ShowNextSoon();
        }
    } = true;

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
        AchievementsToaster.Instance?.ShowNextSoon();
    }
}
