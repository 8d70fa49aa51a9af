namespace Tavrin.BugReport;

/// <summary>Records a report, whose details have just been logged, with the service that collects them.</summary>
public interface IBugReportAdapter
{
    /// <summary>False when it was not recorded.</summary>
    bool SendReport();
}
