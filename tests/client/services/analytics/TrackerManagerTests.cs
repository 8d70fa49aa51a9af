/*
 * Checks what TrackerManager filters before its trackers see it, using a RecordingTracker that
 * keeps each call as a line.
 */
using Tavrin.Tracker;

namespace Pelko.Tests;

public sealed class TrackerManagerTests
{
    /// <summary>
    /// The expected code is a fixed number because .NET seeds string.GetHashCode anew in each
    /// process. A zero character ends the text, so "abc\0def" counts as "abc".
    /// </summary>
    [Theory]
    [InlineData("abc", "41863")]
    [InlineData("abc\0def", "41863")]
    [InlineData("", null)]
    public void ErrorCodesAreTheSameInEveryRun(string label, string? code) => Assert.Equal(code, TrackerManager.GetErrorCode(label));

    [Fact]
    public void RepeatsAndEmptyReportsReachNoTracker() => Sandbox.Run(game =>
    {
        var tracker = RecordingTracker.Register();
        TrackerManager.AddTracker(tracker);
        // 5 and "5" count as the same value and null is dropped, leaving two lines of four calls.
        foreach (object? value in (object?[])[5, "5", null, 6]) TrackerManager.TrackUserProperty("games", value);
        TrackerManager.TrackEvent("");
        TrackerManager.TrackErrorPopup("");
        TrackerManager.TrackErrorPopup("abc");
        TrackerManager.StartTimer("load");
        game.Wait(2);
        // A running timer beats the given time and is used up, so the second call reports 9.
        TrackerManager.TrackTimer("load", time: 9);
        TrackerManager.TrackTimer("load", time: 9);
        Assert.Equal(
            [
                "initialize", "property games=5", "property games=6", "event Popup/Error [label, abc] [hashCode, 41863]",
                "timer load 2.0", "timer load 9.0",
            ],
            tracker.Lines);
    });

    [Fact]
    public void AOnceOnlyEventStaysSentAfterARestart()
    {
        // Both runs share one phone, whose stored data carries the mark.
        using var phone = new Phone();
        foreach (bool isFirstRun in (bool[])[true, false])
        {
            phone.RunEngine(_ =>
            {
                var tracker = RecordingTracker.Register();
                TrackerManager.TrackEventOnce("hello");
                Assert.Equal(isFirstRun, tracker.Lines.Contains("event hello"));
            });
        }
    }
}
