namespace Tavrin.Navigation;

/// <summary>A view over the screen that ends with a result. Its listeners last for one showing.</summary>
public class PopupView : UIView
{
    bool isClosing;

    public static event Action<PopupView>? OnPopupOpened;
    public static event Action<PopupView, PopupResult?>? OnPopupClosed;

    public event Action? OnOpened;
    public event Action? OnClosed;
    public event Action<PopupResult?>? OnResult;
    public event Action<PopupResult?, object?>? OnResultWithData;

    /// <summary>The open popups, in the order in which they entered.</summary>
    public static List<PopupView> AllPopups { get; } = [];

    public string? Identifier { get; set; }
    public bool Recyclable { get; set; } = true;

    /// <summary>The result of the back key, and of closing without one.</summary>
    public PopupResult? DefaultResult { get; set; }

    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Get<Canvas>()?.SortingOrder = value;
        }
    }

    public override void GoBack() => Close();

    public void Close() => Close(DefaultResult);

    public virtual void Close(PopupResult? result)
    {
        // A doomed popup lives to the end of the frame, and a second press may reach it.
        if (isClosing || IsBeingDestroy) return;
        isClosing = true;
        Log.Guard(() => OnResult?.Invoke(result));
        Log.Guard(() => OnResultWithData?.Invoke(result, GetResultData()));
        Log.Guard(OnClosed);
        Log.Guard(() => OnPopupClosed?.Invoke(this, result));
        Hide();
    }

    public virtual object? GetResultData() => null;

    protected override void OnCreated() => SceneObject.SetActive(false);

    protected override void OnEnter()
    {
        AllPopups.Add(this);
        OnOpened?.Invoke();
        OnPopupOpened?.Invoke(this);
    }

    protected override void OnExit()
    {
        AllPopups.Remove(this);
        (OnOpened, OnClosed, OnResult, OnResultWithData) = (null, null, null, null);
        isClosing = false;
    }

    // A popup that goes down with its scene never exits.
    protected override void OnDestroy() => AllPopups.RemoveAll(popup => popup == this);
}
