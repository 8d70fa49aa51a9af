namespace Tavrin.Engine;

/// <summary>A rectangle that can be clicked, or pressed by a key. Its look is up to whoever watches its state.</summary>
public sealed class Button : Component, IPointerHandler
{
    // A press by key, or one shorter than a frame, must still be seen.
    const float ShortestPress = 0.07f;

    static readonly List<Button> active = [];

    bool isHovered, isHeld;
    float pressedUntil = -1;

    public event Action? OnClick;

    public bool Interactable { get; set; } = true;

    /// <summary>The key that presses the button while nothing covers its centre.</summary>
    public Key Shortcut { get; set; }

    /// <summary>The image whose sprite the two below replace.</summary>
    public Image? TargetGraphic { get; set; }
    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }

    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    public ButtonState State =>
        (isHeld && isHovered && Interactable) || Time.RealtimeSinceStartup < pressedUntil ? ButtonState.Pressed
        : !Interactable ? ButtonState.Disabled
        : isHovered ? ButtonState.Hovered
        : ButtonState.Normal;

    /// <summary>Whether a click on the button's centre would reach it.</summary>
    public bool IsReachable => IsInteractable && Pointer.HandlerAt(RectNode.WorldRect.Centre) == SceneObject;

    public void Press()
    {
        if (!IsInteractable) return;
        pressedUntil = Time.RealtimeSinceStartup + ShortestPress;
        OnClick?.Invoke();
    }

    public void RemoveAllListeners() => OnClick = null;

    void IPointerHandler.OnPointerEnter() => isHovered = true;
    void IPointerHandler.OnPointerExit() => isHovered = false;
    void IPointerHandler.OnPointerDown(Vector2 position) => isHeld = true;
    void IPointerHandler.OnPointerUp(Vector2 position) => isHeld = false;
    void IPointerHandler.OnPointerClick(Vector2 position) => Press();

    internal static void TakeShortcuts(List<KeyStroke> strokes)
    {
        for (int i = 0; i < strokes.Count; i++)
        {
            if (strokes[i] is not { Key: not Key.None, IsRepeat: false } || ReachableBy(strokes[i].Key) is not { } button) continue;
            strokes.RemoveAt(i--);
            Log.Guard(button.Press);
        }
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable()
    {
        active.Remove(this);
        (isHovered, isHeld, pressedUntil) = (false, false, -1);
    }

    protected override void OnLateFrame() => TargetGraphic?.OverrideSprite = State switch
    {
        ButtonState.Pressed => PressedSprite,
        ButtonState.Disabled => DisabledSprite,
        _ => null,
    };

    static Button? ReachableBy(Key key) => active.FindLast(button => button.Shortcut == key && button.IsReachable);
}
