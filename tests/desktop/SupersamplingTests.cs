/*
 * Checks the factor that Supersampling gives a window after runs of quick and late frames; all
 * runs feed one instance, so their order matters.
 */
using Pelko.Desktop;

namespace Pelko.Tests.Desktop;

public sealed class SupersamplingTests
{
    [Fact]
    public void ItBearsAStallButGivesWayToLateFramesAndLargeWindows()
    {
        var (supersampling, window) = (new Supersampling(), Viewport.Fitting(540, 960));
        Assert.Equal(1, supersampling.FactorFor(Viewport.Fitting(1080, 1920)));
        Assert.Equal(2, After(1, 0.5f));
        Assert.Equal(1, After(30, 0.05f));
        Assert.Equal(2, After(300, 0.033f));
        Assert.Equal(1, After(30, 0.05f));
        // The same 300 frames that restored factor 2 after the first drop no longer do so after
        // the second.
        Assert.Equal(1, After(300, 0.033f));

        int After(int frames, float seconds)
        {
            for (int i = 0; i < frames; i++) supersampling.Record(seconds);
            return supersampling.FactorFor(window);
        }
    }
}
