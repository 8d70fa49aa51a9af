namespace Pelko;

/// <summary>The pages of the debug panel. Only a debug build has the first two.</summary>
public enum DebugTab { Options, Scenes, BugReporter }
