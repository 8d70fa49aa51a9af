/*
 * Shows ScreenToLoad through the manager at start, so a manager must have woken by then; empty
 * Parameters are passed as null.
 */
using System.Collections;

namespace Tavrin.Navigation;

/// <summary>Shows the first screen.</summary>
public sealed class ScreenLoader : Component
{
    public required ScreenData ScreenToLoad { get; init; }
    public Dictionary<string, string> Parameters { get; init; } = [];

    protected override void OnStart() =>
        NavigationManager.Instance.ShowScreen(ScreenToLoad, Parameters.Count > 0 ? new Hashtable(Parameters) : null);
}
