namespace Tavrin.Engine;

/// <summary>One log line, with its stack trace when its level asks for one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string? StackTrace);
