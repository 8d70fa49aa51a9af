namespace Tavrin.BugReport;

/// <summary>Records a report as a non-fatal event of crash reporting, where the latest log lines travel with it.</summary>
public sealed class CrashlyticsReportAdapter(ICrashReportSdk crashReports) : Component, IBugReportAdapter
{
    public string CrashlyticsEventName = "user_report";

    public bool SendReport() => crashReports.LogRequestedException(CrashlyticsEventName);
}
