/*
 * Feeds frame times in seconds to FrameEconomy and checks which Economy step it chooses and what
 * scale that gives a window. Each instance carries its history from one Record to the next, so the
 * order and number of frames matter. The longer tests close the loop: the step chosen decides the
 * cost of the next frame.
 */
using Pelko.Desktop;

namespace Pelko.Tests.Desktop;

public sealed class FrameEconomyTests
{
    /// <summary>
    /// Half the large window's 1080 by 1920 on each side, so there is room for a scale of 2 where
    /// the large one stays at 1.
    /// </summary>
    static readonly Viewport Window = Viewport.Fitting(540, 960);

    [Fact]
    public void ItBearsAStallButGivesWayToLateFramesAndLargeWindows()
    {
        var economy = new FrameEconomy();
        Assert.Equal(1f, economy.ScaleFor(Viewport.Fitting(1080, 1920)));
        economy.Record(0.5f);
        // One stall of half a second followed by quick frames changes nothing, while eight late
        // frames in a row, 0.4 seconds in all, bring the first step down.
        for (int i = 0; i < 30; i++) economy.Record(0.012f);
        Assert.Equal((Economy.None, 2f), (economy.Current, economy.ScaleFor(Window)));

        for (int i = 0; i < 8; i++) economy.Record(0.05f);
        Assert.Equal((Economy.WindowSizedScene, 1f), (economy.Current, economy.ScaleFor(Window)));
    }

    [Fact]
    public void AFrameThatCostsTheNextOneTooCountsTwice()
    {
        var (slow, late) = (new FrameEconomy(), new FrameEconomy());
        // Total time does not decide: three frames of 60 ms make 180 ms and step down, five of 40
        // ms make 200 ms and do not. Counted twice, the three weigh as six against five.
        for (int i = 0; i < 3; i++) slow.Record(0.06f);
        for (int i = 0; i < 5; i++) late.Record(0.04f);
        Assert.Equal((Economy.WindowSizedScene, Economy.None), (slow.Current, late.Current));
    }

    /// <summary>Each machine is what a frame costs it at each step; it plays two minutes at thirty frames a second.</summary>
    [Theory]
    [InlineData(0.016f, 0.008f, 0.007f, 0.006f, 0.005f, 0.004f, Economy.None, 0)]
    [InlineData(0.040f, 0.022f, 0.019f, 0.014f, 0.012f, 0.010f, Economy.WindowSizedScene, 1)]
    [InlineData(0.030f, 0.015f, 0.013f, 0.010f, 0.009f, 0.008f, Economy.WindowSizedScene, 1)]
    [InlineData(0.080f, 0.040f, 0.026f, 0.020f, 0.018f, 0.015f, Economy.FewerInkLines, 2)]
    [InlineData(0.100f, 0.060f, 0.050f, 0.026f, 0.022f, 0.018f, Economy.SmallerScene, 3)]
    [InlineData(0.120f, 0.070f, 0.060f, 0.050f, 0.026f, 0.020f, Economy.NoInkLines, 4)]
    [InlineData(0.120f, 0.070f, 0.060f, 0.050f, 0.040f, 0.026f, Economy.SmallestScene, 5)]
    public void ItSettlesOnTheFirstStepThatHoldsWithoutFlickering(
        float full, float windowSized, float fewerLines, float smaller, float unlined, float smallest, Economy settled, int steps)
    {
        // Counting changes catches flicker that the final step would hide: a step up and back down
        // would add two to the expected number.
        var (economy, changes) = (new FrameEconomy(), 0);
        for (int frame = 0; frame < 3600; frame++)
        {
            var before = economy.Current;
            // A frame in fifty is dearer, as when a picture is painted.
            float cost = economy.Current switch
            {
                Economy.None => full,
                Economy.WindowSizedScene => windowSized,
                Economy.FewerInkLines => fewerLines,
                Economy.SmallerScene => smaller,
                Economy.NoInkLines => unlined,
                _ => smallest,
            };
            // Even a step that holds goes over now and then: 26 ms becomes 39 ms, more than the 33
            // ms of a frame at thirty a second, and must not cause a change.
            economy.Record(frame % 50 == 0 ? cost * 1.5f : cost);
            if (economy.Current != before) changes++;
        }
        Assert.Equal((settled, steps), (economy.Current, changes));
    }

    [Fact]
    public void ItReturnsToFullQualityOnceTheMachineHasRoomAgain()
    {
        var economy = new FrameEconomy();
        // No reduced step gets below 50 ms here, so the economy has to go all the way down.
        for (int i = 0; i < 300; i++) economy.Record(economy.Current == Economy.None ? 0.08f : 0.05f);
        Assert.Equal(Economy.SmallestScene, economy.Current);

        // The other programs stop: twenty seconds later, the frames have the finish they had.
        int frames = 0;
        while (economy.Current != Economy.None && frames++ < 600) economy.Record(economy.Current == Economy.None ? 0.014f : 0.008f);
        Assert.Equal(Economy.None, economy.Current);
    }
}
