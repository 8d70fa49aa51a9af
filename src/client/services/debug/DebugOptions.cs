namespace Pelko;

/// <summary>Everything that the debug panel offers. To add an option or a developer scene, add a line here.</summary>
static class DebugOptions
{
    public static DebugEntry[] Options =>
    [
    ];

    public static DebugEntry[] DeveloperScenes =>
    [
    ];
}
