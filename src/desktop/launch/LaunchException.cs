namespace Pelko.Desktop;

/// <summary>A reason not to start, as one sentence for the user.</summary>
public sealed class LaunchException(string message) : Exception(message);
