namespace Pelko;

/// <summary>The entry point of the app rating, which this edition never asks for.</summary>
public static class AppRatePopupHandler
{
    public static bool CanRateApp() => false;

    public static void DisplayAppRatePopup(Action? callback = null) => callback?.Invoke();
}
