namespace Tavrin.Platform;

/// <summary>A crash-reporting service. Each report carries the user id, the custom keys and the latest log lines.</summary>
public interface ICrashReportSdk
{
    void SetCollectionEnabled(bool enabled);

    /// <summary>Any thread may call it.</summary>
    void Log(string line);

    void SetUserId(string userId);
    void SetCustomKey(string key, string value);

    /// <summary>Records a non-fatal exception.</summary>
    void LogException(string message);

    /// <summary>The same for a report that the player asked for, whether or not collection is on. False when it was not recorded.</summary>
    bool LogRequestedException(string message);
}
