/*
 * Turns messages from a page into hub events. TrackPageMessage is internal so that other message
 * sources can subscribe it too.
 */
using Tavrin.Utilities;

namespace Tavrin.Tracker;

/// <summary>Reports the events that a web page asks for.</summary>
public static class WebviewEventTracker
{
    const string NameArgument = "_name";

    public static void StartTracking() => WebviewManager.OnMessageReceived += TrackPageMessage;

    internal static void TrackPageMessage(string path, Dictionary<string, string>? args)
    {
        // Other paths, and messages without a _name, are ignored. With _name=buy and item=3, the
        // event buy is sent with item=3 alone.
        if (path != "event" || args?.GetValueOrDefault(NameArgument) is not { } name) return;
        var parameters = args.Where(pair => pair.Key != NameArgument).ToDictionary(pair => pair.Key, object? (pair) => pair.Value);
        TrackerManager.TrackEvent(name, parameters.Count > 0 ? parameters : null);
    }
}
