/*
 * Adds a new tracking middleware to the default request options on each call.
 */
using Tavrin.Api;

namespace Tavrin.Tracker;

/// <summary>Reports every backend request.</summary>
public static class ApiEventTracker
{
    public static void StartTracking() => ApiRequest.DefaultOptions.Middlewares.Add(new TrackingApiMiddleware());
}
