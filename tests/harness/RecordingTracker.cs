/*
 * Turns each analytics call into one line of text, so a test can compare a whole sequence of
 * reports as strings. Register creates the tracker and adds it to TrackerManager, which then calls
 * the Track methods; Lines grows in the order of those calls.
 */
using Tavrin.Tracker;

namespace Pelko.Tests;

/// <summary>Listens at the analytics hub and keeps one line for each report: <c>event level_up [id, level_2]</c>.</summary>
sealed class RecordingTracker : ITracker
{
    public List<string> Lines { get; } = [];

    public static RecordingTracker Register()
    {
        var tracker = new RecordingTracker();
        TrackerManager.AddTracker(tracker);
        return tracker;
    }

    public void Initialize() => Lines.Add("initialize");
    public void TrackUserId(string userId) => Lines.Add($"user {userId}");
    public void TrackUserProperty(string name, object value) => Lines.Add($"property {name}={value}");
    /// <summary>
    /// Keeps the amount only; category, product and currency are dropped.
    /// </summary>
    public void TrackRevenue(double value, string? category, string? productName, string? currencyCode) => Lines.Add($"revenue {value}");
    public void TrackEvent(string name, IDictionary<string, object?>? parameters) => Add($"event {name}", parameters);
    /// <summary>
    /// Leaves out the label and rounds to one decimal, so 2.04 reads 2.0. The decimal sign follows
    /// the current culture.
    /// </summary>
    public void TrackTimer(string name, string? label, float time) => Lines.Add($"timer {name} {time:0.0}");
    public void TrackPageview(string name, IDictionary<string, object?>? parameters) => Add($"page {name}", parameters);
    public void TrackError(string error) => Lines.Add($"error {error}");

    /// <summary>
    /// Trimming removes the space left behind when there are no parameters to print.
    /// </summary>
    void Add(string line, IDictionary<string, object?>? parameters) =>
        Lines.Add($"{line} {TrackerManager.ParametersToString(parameters)}".TrimEnd());
}
