using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tavrin.Engine;

/// <summary>The game's log. It writes nothing itself: the host and the crash reporter listen.</summary>
public static class Log
{
    static readonly bool[] traced = new bool[Enum.GetValues<LogLevel>().Length];
    static readonly ConcurrentDictionary<(string, string), bool> reportedMissing = [];

    /// <summary>Raised on the thread that logged.</summary>
    public static event Action<LogEntry>? Written;

    public static void SetStackTrace(LogLevel level, bool enabled) => traced[(int)level] = enabled;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) =>
        Publish(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace);

    /// <summary>Reports, once, a text, sound, scene or the like that was asked for and does not exist.</summary>
    public static void MissingContent(string kind, string id)
    {
        if (reportedMissing.TryAdd((kind, id), true)) Write(LogLevel.MissingContent, $"Missing {kind} \"{id}\"");
    }

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, string message) =>
        Publish(level, message, traced[(int)level] ? new StackTrace(skipFrames: 2).ToString() : null);

    static void Publish(LogLevel level, string message, string? stackTrace) =>
        Written?.Invoke(new LogEntry(level, LogSecrets.Conceal(message), stackTrace));
}
