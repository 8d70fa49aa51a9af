namespace Tavrin.BugReport;

/// <summary>A gesture that asks for the form.</summary>
public interface IBugReportLauncher
{
    event Action? OnLaunchBugReport;
}
