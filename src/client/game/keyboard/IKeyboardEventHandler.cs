namespace Tavrin.VKeyboard;

/// <summary>Hears what happens to the keys.</summary>
public interface IKeyboardEventHandler
{
    void HandlePressDown(VKeyData key);
    void HandlePressUp(VKeyData key);
    void HandleLongPress(VKeyData key);
}
