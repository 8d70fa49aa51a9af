/*
 * Collects typed text in a buffer and shows it, escaped and with a blinking caret, in the label
 * being edited. The static Open and Close act on the one instance and may slide it; the instance
 * methods of the same names jump straight to the end state and also serve as the slides'
 * completion callbacks. State goes from Closed through Opening to Opened and back through Closing.
 * OnAwake has to claim the instance before the static Open can work, and OnStart records the
 * resting position from which both slides are measured.
 */
using System.Text;

namespace Tavrin.VKeyboard;

/// <summary>The game's own keyboard, on which answers are typed. There is one, and it outlives scenes.</summary>
public sealed class VKeyboard : Component
{
    const float SlideDistance = 500, SlideTime = 0.2f;

    static VKeyboard? instance;
    static VKeyboardStandard currentStandard;

    internal VKeyboardStyle style = new();
    internal SceneObject defaultOutputPanel = null!;
    internal Label defaultOutputText = null!;
    /// <summary>
    /// A negative value sets no limit; zero keeps the text empty.
    /// </summary>
    internal int maxChars = -1;
    /// <summary>
    /// One full blink. The caret changes colour every half of it, so at 0.85 after each 0.425; zero
    /// or less leaves the caret out of the label.
    /// </summary>
    internal float caretBlinkRate = 0.85f;
    internal List<VKeyboardLayout> layouts = [];
    internal VKeyboardLayout currentLayout = null!;
    internal Canvas canvas = null!;
    internal SceneNode content = null!;

    readonly StringBuilder outputString = new();
    IKeyboardEventHandler eventHandler = null!;
    Label? targetOutput;
    Tween? slide;
    Vector3 initialContentPosition;
    bool caretState;
    float caretTime;

    public static event Action<string>? OnSubmit;
    public static event Action? OnOpened;
    public static event Action? OnClosed;
    public static event Action<VKeyboardLayoutType>? OnLayoutChanged;

    public static VKeyboard? Instance => instance;
    public static VKeyboardState State { get; private set; }
    /// <summary>
    /// Null without an instance, as distinct from "" for a text that is still empty.
    /// </summary>
    public static string? OutputString => instance?.outputString.ToString();

    /// <summary>Whether the keyboard is shown or on its way in.</summary>
    public static bool IsOpen => State is VKeyboardState.Opening or VKeyboardState.Opened;

    public VKeyboardStyle Style => style;
    public IKeyboardEventHandler EventHandler => eventHandler;

    /// <param name="target">The label to edit; with none, the keyboard shows its own, empty.</param>
    public static void Open(Label? target, VKeyboardLayoutType type, bool animated)
    {
        if (instance is null)
        {
            Log.Warning("VKeyboard - Open() there is no instance of VKeyboard");
            return;
        }

        instance.SetTargetOutput(target);
        instance.SwitchLayout(type);
        // An open keyboard only changes its label and layout, with no second slide or OnOpened.
        // One that is closing does not count as open, so it is brought in again.
        if (!IsOpen) instance.DoOpen(animated);
    }

    public static void Close(bool animated)
    {
        if (IsOpen) instance?.DoClose(animated);
    }

    public static void SetStandard(VKeyboardStandard standard)
    {
        // Stored before the switch, because GetLayout searches under currentStandard. Without an
        // instance the choice is simply kept for later.
        currentStandard = standard;
        instance?.SwitchLayout(instance.currentLayout.LayoutData.Type);
    }

    public static VKeyboardStandard GetCurrentStandard() => currentStandard;

    public static void SetCanvasSortingOrder(int order) => instance?.canvas.SortingOrder = order;

    public void Write(string text)
    {
        outputString.Append(text);
        // Cut after appending, so a long text is shortened and not refused: with a limit of 5,
        // "abc" and then "def" gives "abcde".
        if (maxChars >= 0 && outputString.Length > maxChars) outputString.Length = maxChars;
        ShowEdit();
    }

    public void Erase()
    {
        if (outputString.Length == 0) return;
        outputString.Length--;
        ShowEdit();
    }

    public void Clear()
    {
        outputString.Clear();
        ShowEdit();
    }

    public void Submit()
    {
        // Neither clears the text nor closes the keyboard; that is left to the listeners. An empty
        // text raises nothing.
        if (outputString.Length > 0) OnSubmit?.Invoke(outputString.ToString());
    }

    public void SwitchLayout(VKeyboardLayoutType type)
    {
        // With no layout of this type in the current standard, the old one stays and no event is
        // raised.
        if (GetLayout(type) is not { } layout) return;
        // Hiding comes before showing, so that switching to the layout already in use leaves it
        // visible.
        currentLayout.SceneObject.SetActive(false);
        layout.SceneObject.SetActive(true);
        currentLayout = layout;
        // Raised last, since listeners ask for GetCurrentLayout and must get the new one.
        OnLayoutChanged?.Invoke(type);
    }

    public VKeyboardLayout? GetLayout(VKeyboardLayoutType type) =>
        layouts.Find(layout => layout.LayoutData.Type == type && layout.LayoutData.Standard == currentStandard);

    public VKeyboardLayout GetCurrentLayout() => currentLayout;

    public void Open()
    {
        slide?.Stop();
        SetShown(true);
        content.LocalPosition = initialContentPosition;
        State = VKeyboardState.Opened;
        OnOpened?.Invoke();
    }

    public void Close()
    {
        slide?.Stop();
        State = VKeyboardState.Closed;
        SetShown(false);
        OnClosed?.Invoke();
    }

    protected override void OnAwake()
    {
        // A second keyboard removes itself and leaves the first in charge.
        if (instance is not null)
        {
            Log.Warning("VKeyboard - Awake() multiple instances of VKeyboard is not allowed");
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        instance = this;
        eventHandler = Get<IKeyboardEventHandler>()!;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        initialContentPosition = content.LocalPosition;
        Clear();
        // Closes without a slide, so OnClosed is raised at start as well.
        Close();
    }

    protected override void OnFrame()
    {
        if (State != VKeyboardState.Opened) return;
        caretTime += Time.Delta;
        // With a rate of 0.85, a time of 0.3 falls in half 0 (on), 0.5 in half 1 (off) and 0.9 in
        // half 2 (on). Testing the rate first avoids dividing by zero.
        bool isOn = caretBlinkRate > 0 && (int)(caretTime / (caretBlinkRate / 2)) % 2 == 0;
        if (isOn == caretState) return;
        caretState = isOn;
        UpdateOutput();
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate is destroyed too, and must not unset the keyboard that is in use.
        if (instance == this) instance = null;
    }

    void SetTargetOutput(Label? target)
    {
        // The label being edited already shows a caret, which is no part of its text.
        string text = target is null ? "" : target == targetOutput ? outputString.ToString() : target.Text;
        targetOutput = target ?? defaultOutputText;
        targetOutput.RichText = true;
        defaultOutputPanel.SetActive(target is null);
        // Write appends, so the old text has to go first. Going through Write also cuts a label's
        // existing text to maxChars.
        Clear();
        Write(text);
    }

    void ShowEdit()
    {
        // Starts the blink over, so the caret is in its first half after each edit.
        caretTime = 0;
        UpdateOutput();
    }

    void UpdateOutput()
    {
        string text = Markup.Escape(outputString.ToString());
        // The caret changes colour and is not removed, so the text does not shift as it blinks.
        targetOutput?.Text = caretBlinkRate > 0 ? $"{text}<color=#{(caretState ? "AAAAAA" : "FFFFFF")}>|</color>" : text;
    }

    void DoOpen(bool animated)
    {
        if (!animated)
        {
            Open();
            return;
        }

        SetShown(true);
        State = VKeyboardState.Opening;
        content.LocalPosition = initialContentPosition - Vector3.UnitY * SlideDistance;
        SlideTo(initialContentPosition, Ease.OutExpo, Open);
    }

    void DoClose(bool animated)
    {
        if (!animated)
        {
            Close();
            return;
        }

        // Set when the slide starts, so IsOpen is false at once, though the keys stay drawn until
        // Close hides them.
        State = VKeyboardState.Closing;
        SlideTo(initialContentPosition - Vector3.UnitY * SlideDistance, Ease.InExpo, Close);
    }

    void SlideTo(Vector3 position, Ease ease, Action onComplete)
    {
        slide?.Stop();
        slide = Tween.MoveTo(content, position, SlideTime, ease, onComplete);
    }

    // Switched off as well as undrawn, so that the keys cost nothing while the keyboard is closed.
    void SetShown(bool shown)
    {
        canvas.Enabled = shown;
        content.SceneObject.SetActive(shown);
    }
}
