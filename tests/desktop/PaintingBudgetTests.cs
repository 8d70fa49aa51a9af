using Pelko.Desktop;

namespace Pelko.Tests.Desktop;

public sealed class PaintingBudgetTests
{
    const long Share = 1000;

    /// <summary>Each frame is the pictures that it asks for, in the order asked, as (pixels, is a text); "now" lists those painted at once.</summary>
    [Theory]
    [InlineData("600 400", "600 400")]
    [InlineData("600 500", "600")]
    [InlineData("1500 10", "1500")]
    [InlineData("t900 t900 200", "t900 t900")]
    [InlineData("t300 600 200", "t300 600")]
    [InlineData("t10 1500", "t10")]
    public void AFrameWaitsForTextsAndForPicturesUpToItsShare(string asked, string now)
    {
        var budget = new PaintingBudget(Share);
        Assert.Equal(now, string.Join(" ", Parse(asked).Where(picture => budget.TakeNow(picture.Pixels, picture.IsText)).Select(Name)));
    }

    [Fact]
    public void TheShareSpansEveryAskOfAFrameAndRenewsWithTheNext()
    {
        var budget = new PaintingBudget(Share);
        Assert.True(budget.TakeNow(700, isText: false));
        // The scene's sets, then the interface, ask apart in one frame.
        Assert.False(budget.TakeNow(700, isText: false));
        Assert.True(budget.TakeNow(700, isText: false, mustWait: true));
        budget.NextFrame();
        Assert.True(budget.TakeNow(700, isText: false));
        Assert.True(budget.TakeNow(300, isText: false));
        Assert.False(budget.TakeNow(1, isText: false));
    }

    static string Name((long Pixels, bool IsText) picture) => (picture.IsText ? "t" : "") + picture.Pixels;

    static IEnumerable<(long Pixels, bool IsText)> Parse(string pictures) =>
        pictures.Split(' ').Select(word => (long.Parse(word.TrimStart('t')), word.StartsWith('t')));
}
