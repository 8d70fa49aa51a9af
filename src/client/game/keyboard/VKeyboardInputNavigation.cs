/*
 * Turns the frame's key strokes into edits of the text or presses of on-screen keys while the
 * keyboard is open. OnFrame passes the strokes in order to Apply, which types, steers the
 * selection along the keys' neighbours, or holds an on-screen key until its hardware key is let
 * go. Layout changes announced by VKeyboard replace the layout, the selection and the erase key
 * that these steps rely on.
 */
namespace Tavrin.VKeyboard;

/// <summary>The hardware keys: characters, Backspace and Enter edit the text; the arrows move a frame, and Tab presses its key.</summary>
public sealed class VKeyboardInputNavigation : Component
{
    const Key rightKeyCode = Key.Right, leftKeyCode = Key.Left, upKeyCode = Key.Up, downKeyCode = Key.Down;
    const Key applyKeyCode = Key.Tab, eraseKeyCode = Key.Backspace, submitKeyCode = Key.Enter;

    readonly Dictionary<VKeyboardLayoutType, VKey> savedKeys = [];
    VKeyboardLayout? currentLayout;
    VKeyboardLayoutType currentLayoutType;
    VKeyboardStandard currentStandard;
    VKey? currentKey, eraseKey;
    (VKey Key, Key Code)? held;

    // The frame would only puzzle a player who types or clicks, so it stays hidden until it is steered.
    bool showsSelection;

    public void SelectKey(VKey? key)
    {
        if (!Enabled || key is null) return;
        // Unselecting comes first, so choosing the current key again leaves it selected.
        currentKey?.Unselect();
        if (showsSelection) key.Select();
        currentKey = savedKeys[currentLayoutType] = key;
    }

    public VKey? GetDefaultKey() => currentKey?.Line is { } line
        ? currentLayout?.GetLine(line.Index).GetNavigableKeyAtPosition(currentKey.Node.LocalPosition.X)
        : currentLayout?.DefaultKey;

    public void SetDefaultKey(VKeyboardLayoutType type) => SelectKey(savedKeys.GetValueOrDefault(type) ?? GetDefaultKey());

    public void FindSpecialKeys() => eraseKey = currentLayout?.FindKeyWithBehaviour(VKeyBehaviour.Erase);

    public void ResetSavedKeys() => savedKeys.Clear();

    protected override void OnEnable()
    {
        VKeyboard.OnLayoutChanged += HandleLayoutChanged;
        VKeyboard.OnClosed += HandleClosed;
    }

    protected override void OnDisable()
    {
        // The events are static and would otherwise go on calling a disabled component.
        VKeyboard.OnLayoutChanged -= HandleLayoutChanged;
        VKeyboard.OnClosed -= HandleClosed;
    }

    // A quick typist starts while the keyboard is still sliding in, and may fit several strokes in one frame.
    protected override void OnFrame()
    {
        // IsOpen is tested for each stroke, because a submit may close the keyboard and the
        // strokes after it must not edit the text.
        for (int i = 0; i < Input.Strokes.Count && VKeyboard.IsOpen; i++) Apply(Input.Strokes[i], VKeyboard.Instance!);
        if (held is { } press && !Input.IsHeld(press.Code)) Release();
    }

    void Apply(KeyStroke stroke, VKeyboard keyboard)
    {
        // Leaving before Release keeps a held key down while the hardware key repeats. Arrows and
        // characters do repeat.
        if (stroke is { IsRepeat: true, Key: applyKeyCode or eraseKeyCode or submitKeyCode }) return;
        // One key is held at a time, and its release action runs before the new stroke takes
        // effect.
        Release();
        switch (stroke.Key)
        {
            case Key.None: Type(stroke.Character, keyboard); break;
            case rightKeyCode: Steer(currentKey?.RightKey); break;
            case leftKeyCode: Steer(currentKey?.LeftKey); break;
            case upKeyCode: Steer(currentKey?.UpKey); break;
            case downKeyCode: Steer(currentKey?.DownKey); break;
            case applyKeyCode when currentKey is not null:
                Steer(currentKey);
                Hold(currentKey, applyKeyCode);
                break;
            case eraseKeyCode when eraseKey is not null: Hold(eraseKey, eraseKeyCode); break;
            // Reached when the layout has no erase key to press.
            case eraseKeyCode: keyboard.Erase(); break;
            case submitKeyCode: keyboard.Submit(); break;
        }
    }

    void Type(char character, VKeyboard keyboard)
    {
        // Space also presses the buzzer, and may still be repeating.
        if (char.IsControl(character) || char.IsSurrogate(character) || (character == ' ' && VKeyboard.OutputString == "")) return;
        string text = character.ToString();
        keyboard.Write(text);
        // The search ignores case, so "A" also flashes a key labelled "a"; the text keeps the case
        // that was typed.
        currentLayout?.FindKeyWithLabel(text)?.Flash();
    }

    void Steer(VKey? key)
    {
        showsSelection = true;
        // At the edge, where there is no neighbour, the current key stays selected and its frame
        // is still revealed.
        SelectKey(key ?? currentKey);
    }

    void Hold(VKey key, Key code)
    {
        held = (key, code);
        key.OnPointerDown();
    }

    void Release()
    {
        var key = held?.Key;
        held = null;
        key?.OnPointerUp();
    }

    void HandleLayoutChanged(VKeyboardLayoutType type)
    {
        (currentLayout, currentLayoutType) = (VKeyboard.Instance!.GetCurrentLayout(), type);
        // The saved keys belong to the other standard's layouts, so they go before SetDefaultKey
        // can pick one.
        if (currentStandard != VKeyboard.GetCurrentStandard()) ResetSavedKeys();
        currentStandard = VKeyboard.GetCurrentStandard();
        SetDefaultKey(type);
        FindSpecialKeys();
    }

    void HandleClosed()
    {
        ResetSavedKeys();
        showsSelection = false;
    }
}
