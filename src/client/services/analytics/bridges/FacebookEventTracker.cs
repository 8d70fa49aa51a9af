/*
 * Forwards the profile, login and logout events of FacebookManager to the hub. Success is read
 * from the error text: null, empty or blank means that the step worked.
 */
using Tavrin.Utilities;

namespace Tavrin.Tracker;

/// <summary>Reports how the social login goes.</summary>
public static class FacebookEventTracker
{
    public static void StartTracking()
    {
        FacebookManager.Instance.OnFbProfileFetched += (error, _) =>
            TrackerManager.TrackEvent(string.IsNullOrWhiteSpace(error) ? "facebook/fbProfileFetchSuccess" : "facebook/fbProfileFetcFailed");
        FacebookManager.Instance.OnLogin += OnLogin;
        FacebookManager.Instance.OnLogout += () => TrackerManager.TrackEvent("facebook/logout");
    }

    /// <summary>
    /// The error text travels as the id parameter; a failed profile fetch, by contrast, is reported
    /// without its text.
    /// </summary>
    static void OnLogin(string? error)
    {
        if (string.IsNullOrWhiteSpace(error)) TrackerManager.TrackEvent("facebook/loginSuccess");
        else TrackerManager.TrackEvent("facebook/loginFailed", new Dictionary<string, object?> { ["id"] = error });
    }
}
