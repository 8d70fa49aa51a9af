/*
 * Turns screen and popup events into hub calls: showing or opening becomes a pageview, closing a
 * popup becomes an event. Popups with a null or empty Identifier are skipped in both directions.
 */
using Tavrin.Navigation;

namespace Tavrin.Tracker;

/// <summary>Reports every screen, and every popup that has an identifier.</summary>
public static class NavigationEventTracker
{
    public static void StartTracking()
    {
        ScreenView.OnScreenShown += screen => TrackerManager.TrackPageview($"Screen_{screen.Name}");
        PopupView.OnPopupOpened += OnPopupOpened;
        PopupView.OnPopupClosed += OnPopupClosed;
    }

    static void OnPopupOpened(PopupView popup)
    {
        if (!string.IsNullOrEmpty(popup.Identifier)) TrackerManager.TrackPageview($"Popup_{popup.Identifier}");
    }

    static void OnPopupClosed(PopupView popup, PopupResult? result)
    {
        if (string.IsNullOrEmpty(popup.Identifier)) return;
        // A popup closed without a result sends no parameters at all, rather than a result entry
        // holding null.
        TrackerManager.TrackEvent(
            $"ClosePopup_{popup.Identifier}", result is null ? null : new Dictionary<string, object?> { ["result"] = result.Name });
    }
}
