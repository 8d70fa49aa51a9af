namespace Tavrin.Engine;

/// <summary>How serious a log line is. <see cref="MissingContent"/> is a warning about something that our own content lacks.</summary>
public enum LogLevel { Info, Warning, MissingContent, Assertion, Error, Exception }
