/*
 * Looks up the behaviour that a key's data gives for a press, a release or a long hold, and calls
 * the matching method of VKeyboard. The three handlers share Run, so a behaviour acts the same
 * whichever of them brings it.
 */
namespace Tavrin.VKeyboard;

/// <summary>Turns a key's behaviour into an action of the keyboard on the same object.</summary>
public sealed class VKeyboardEventHandler : Component, IKeyboardEventHandler
{
    VKeyboard keyboard = null!;

    public void HandlePressDown(VKeyData key) => Run(key.OnPressDown, key);

    public void HandlePressUp(VKeyData key) => Run(key.OnPressUp, key);

    public void HandleLongPress(VKeyData key) => Run(key.OnLongPress, key);

    protected override void OnAwake() => keyboard = Get<VKeyboard>()!;

    void Run(VKeyBehaviour behaviour, VKeyData key)
    {
        // None and Highlight have no case and change nothing here. With the defaults of VKeyData,
        // a key therefore writes its label on release and not on touch.
        switch (behaviour)
        {
            case VKeyBehaviour.Write: keyboard.Write(key.Label); break;
            case VKeyBehaviour.Erase: keyboard.Erase(); break;
            case VKeyBehaviour.Clear: keyboard.Clear(); break;
            case VKeyBehaviour.ToLowerLetters: keyboard.SwitchLayout(VKeyboardLayoutType.LowerLetter); break;
            case VKeyBehaviour.ToUpperLetters: keyboard.SwitchLayout(VKeyboardLayoutType.UpperLetter); break;
            case VKeyBehaviour.ToNumbers: keyboard.SwitchLayout(VKeyboardLayoutType.Numbers); break;
            case VKeyBehaviour.ToSpecialChars: keyboard.SwitchLayout(VKeyboardLayoutType.SpecialChars); break;
            case VKeyBehaviour.ToCustomType1: keyboard.SwitchLayout(VKeyboardLayoutType.CustomType1); break;
            case VKeyBehaviour.ToCustomType2: keyboard.SwitchLayout(VKeyboardLayoutType.CustomType2); break;
            case VKeyBehaviour.ToCustomType3: keyboard.SwitchLayout(VKeyboardLayoutType.CustomType3); break;
            case VKeyBehaviour.Submit: keyboard.Submit(); break;
        }
    }
}
