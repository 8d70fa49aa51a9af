/*
 * Pins down the edge cases of the extension methods for texts, enumerations, numbers, times,
 * addresses and scene nodes. Nearly all of them compare one call with its expected value; only the
 * removal of children needs a running game, because it ends with the frame.
 */
using System.Globalization;
using Tavrin.Utilities.Misc.ClassExtention;

namespace Pelko.Tests;

public sealed class ExtensionTests
{
    /// <summary>
    /// Accents are taken off their letters and a space becomes an underscore. Punctuation is
    /// dropped, and so is the ß, which has no plain letter under an accent.
    /// </summary>
    [Theory]
    [InlineData("Joué Été!", "Joue_Ete")]
    [InlineData("Straße 1.5", "Strae_15")]
    public void AnalyticsNamesKeepOnlyAsciiLettersAndDigits(string word, string cleaned) => Assert.Equal(cleaned, word.ToAlphaNumeric());

    /// <summary>
    /// The cut leaves half of the emoji's pair, which has to be dropped without making the cleaning
    /// fail.
    /// </summary>
    [Fact]
    public void ATextCutInsideASurrogatePairIsStillCleaned() => Assert.Equal("a", "a😀".Truncate(2).ToAlphaNumeric());

    [Fact]
    public void BracedFieldsBecomeAFormatWithQuotedLiterals() =>
        Assert.Equal("02h 05m", new TimeSpan(2, 5, 0).ToString("{hh}h {mm}m".FormatAccoladeToDisplayTsOrDt()));

    /// <summary>
    /// Enum parsing by itself would accept "42" and would combine Monday and Tuesday, 1 and 2, into
    /// 3, which is Wednesday. Both have to give the fallback instead.
    /// </summary>
    [Theory]
    [InlineData("friday", DayOfWeek.Friday)]
    [InlineData("3", DayOfWeek.Wednesday)]
    [InlineData("42", DayOfWeek.Sunday)]
    [InlineData("Monday,Tuesday", DayOfWeek.Sunday)]
    [InlineData(null, DayOfWeek.Sunday)]
    public void OnlyDefinedValuesAreReadAsAnEnumeration(string? text, DayOfWeek expected) =>
        Assert.Equal(expected, text.ToEnum(DayOfWeek.Sunday));

    /// <summary>
    /// Shortening starts at 10,000 for K and at 10,000,000 for M. The rest is cut, not rounded, so
    /// 9,999,999 stays at 9,999K.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9,999")]
    [InlineData(12_345, "12K")]
    [InlineData(9_999_999, "9,999K")]
    [InlineData(10_000_000, "10M")]
    [InlineData(2_123_456_789, "2,123M")]
    public void CountsAreShortened(int count, string text) => Assert.Equal(text, count.KiloFormat(CultureInfo.InvariantCulture));

    /// <summary>
    /// Amounts are cut downwards, so -1.001 becomes -1.01 while 1.999 becomes 1.99. Whole amounts
    /// show no decimals.
    /// </summary>
    [Theory]
    [InlineData(3f, "$3")]
    [InlineData(1.999f, "$1.99")]
    [InlineData(-1.001f, "-$1.01")]
    [InlineData(-1.5f, "-$1.50")]
    [InlineData(-2f, "-$2")]
    public void AmountsAreCutAndKeepTheirDecimals(float amount, string text) =>
        Assert.Equal(text, amount.FormatCurrency(CultureInfo.GetCultureInfo("en-US")));

    [Fact]
    public void TimeStampsRoundToEvenAndComeBack()
    {
        Assert.Equal([0, 2], new[] { 0.5, 1.5 }.Select(seconds => DateTime.UnixEpoch.AddSeconds(seconds).ToUnixTimestamp()));
        // The value DateTime.MinValue only serves to call the method; the result comes from the
        // argument.
        Assert.Equal(1_772_625_600, DateTime.MinValue.FromUnixTimestamp(1_772_625_600).ToUnixTimestamp());
    }

    [Fact]
    public void AReplacedParameterMovesToTheEndOfTheQuery()
    {
        var parameters = new Dictionary<string, string> { ["a"] = "x&y", ["c"] = "3" };
        // The old "a" is taken out, "b" keeps its place, and the given parameters follow in
        // escaped form, ahead of the fragment.
        Assert.Equal("https://host/p?b=2&a=x%26y&c=3#top", new Uri("https://host/p?a=1&b=2#top").BuildUrl(parameters));
    }

    /// <summary>
    /// Both &amp; and ; separate fields. A repeated name joins its values with a comma, a name
    /// without a value gets an empty one, and parts without a name are left out.
    /// </summary>
    [Fact]
    public void QueriesAreSplitWithoutDecoding() => Assert.Equal(
        new Dictionary<string, string> { ["a"] = "1,2%203", ["flag"] = "", ["b"] = "x=y" },
        new Uri("https://host/?a=1;flag&&a=2%203&b=x==y&=").DecodeQueryParameters());

    [Fact]
    public void RemovedChildrenLeaveAtOnceAndDieWithTheFrame() => Sandbox.Run(game =>
    {
        SceneObject[] children = [new("a"), new("b"), new("c"), new("d")];
        var parent = Scenes.Instantiate(new SceneObject("parent").Holding(children)).Node;
        // The end index is exclusive, so 1 to 3 removes b and c. They leave the parent at once but
        // are destroyed only when the frame has run.
        parent.RemoveChildren(1, 3);
        Assert.Equal(["a", "d"], parent.Children.Select(child => child.SceneObject.Name));
        game.Step();
        Assert.Equal([false, true, true, false], children.Select(child => child.IsDestroyed));
    });
}
