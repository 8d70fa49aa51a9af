/*
 * Subscribes to the static events of BugReportManager and forwards each without parameters.
 * Nothing unsubscribes here, so StartTracking is meant to run once.
 */
using Tavrin.BugReport;

namespace Tavrin.Tracker;

/// <summary>Reports the use of the bug report form.</summary>
public static class BugReportEventTracker
{
    public static void StartTracking()
    {
        BugReportManager.OnFormOpened += () => TrackerManager.TrackEvent("bug_report_open_form");
        BugReportManager.OnFormSubmitted += () => TrackerManager.TrackEvent("bug_report_submit_form");
        BugReportManager.OnFormClosed += () => TrackerManager.TrackEvent("bug_report_close_form");
    }
}
