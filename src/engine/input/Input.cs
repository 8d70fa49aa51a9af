namespace Tavrin.Engine;

/// <summary>This frame's keys and pointer. The host queues events, so that a press shorter than a frame is never lost.</summary>
public static class Input
{
    static readonly List<KeyStroke> queuedStrokes = [], strokes = [];
    static readonly Queue<(PointerAction Action, Vector2 Position, float Scroll)> queuedPointer = [];
    static readonly HashSet<Key> heldKeys = [];

    /// <summary>This frame's strokes that nobody has taken, in order.</summary>
    public static IReadOnlyList<KeyStroke> Strokes => strokes;

    /// <summary>In screen units, from the lower left corner.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1);

    /// <summary>How far the pointer moved in this frame while held.</summary>
    public static Vector2 PointerDrag { get; private set; }

    public static bool PointerHeld { get; private set; }
    public static bool PointerWentDown { get; private set; }
    public static bool PointerWentUp { get; private set; }

    /// <summary>The accelerometer, in g.</summary>
    public static Vector3 Acceleration { get; set; } = -Vector3.UnitY;

    public static bool WentDown(Key key) => strokes.Contains(new KeyStroke(key));

    public static bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>Like <see cref="WentDown"/>, but for one caller only: a press that closes a popup must not leave the screen.</summary>
    public static bool Take(Key key)
    {
        if (!WentDown(key)) return false;
        while (strokes.Remove(new KeyStroke(key))) { }
        return true;
    }

    public static void QueueKey(Key key, bool down, bool isRepeat = false)
    {
        if (down)
        {
            heldKeys.Add(key);
            queuedStrokes.Add(new KeyStroke(key, IsRepeat: isRepeat));
        }
        else heldKeys.Remove(key);
    }

    public static void QueueText(string text)
    {
        foreach (char character in text) queuedStrokes.Add(new KeyStroke(Key.None, character));
    }

    public static void QueuePointer(PointerAction action, Vector2 position, float scroll = 0) =>
        queuedPointer.Enqueue((action, position, scroll));

    internal static void BeginFrame()
    {
        strokes.Clear();
        strokes.AddRange(queuedStrokes);
        queuedStrokes.Clear();

        (PointerWentDown, PointerWentUp, PointerDrag) = (false, false, Vector2.Zero);
        if (queuedPointer.Count == 0) Pointer.RefreshHover();
        while (queuedPointer.TryDequeue(out var next))
        {
            if (PointerHeld) PointerDrag += next.Position - PointerPosition;
            PointerPosition = next.Position;
            if (next.Action == PointerAction.Down) (PointerHeld, PointerWentDown) = (true, true);
            if (next.Action == PointerAction.Up) (PointerHeld, PointerWentUp) = (false, true);
            Pointer.Dispatch(next.Action, next.Scroll);
        }

        if (strokes.Count == 0) return;
        if (InputField.Focused is { } field) field.TakeStrokes(strokes);
        Button.TakeShortcuts(strokes);
    }
}
