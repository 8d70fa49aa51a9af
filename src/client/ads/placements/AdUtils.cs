/*
 * Tests an index against the bracketed part of a placement name, with one pattern for each
 * notation. A shared helper checks the prefix and hands back the digit groups. The patterns are
 * not anchored, so the prefix is the word touching the bracket: "my-end[1]" has the prefix "end".
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavrin.Ads;

/// <summary>Matches an index against a placement name that carries one: "end[1]", "end[2-4]" or "end[5+]".</summary>
public static partial class AdUtils
{
    [GeneratedRegex(@"(\w*)\[(\d*)\]")]
    private static partial Regex SingleValue { get; }

    [GeneratedRegex(@"(\w*)\[(\d*)-(\d*)\]")]
    private static partial Regex Range { get; }

    [GeneratedRegex(@"(\w*)\[(\d*)\+\]")]
    private static partial Regex LowerBound { get; }

    /// <summary>
    /// Compares text, so "end[01]" does not match 1, whereas the other two forms compare numbers.
    /// </summary>
    public static bool MatchSingleValuePlacementName(int index, string prefix, string placementName) =>
        Match(SingleValue, prefix, placementName) is { } groups && groups[2].Value == index.ToString(CultureInfo.InvariantCulture);

    public static bool MatchRangePlacementName(int index, string prefix, string placementName) =>
        Match(Range, prefix, placementName) is { } groups && index >= Bound(groups[2]) && index <= Bound(groups[3]);

    public static bool MatchLowerBoundPlacementName(int index, string prefix, string placementName) =>
        Match(LowerBound, prefix, placementName) is { } groups && index >= Bound(groups[2]);

    static GroupCollection? Match(Regex pattern, string prefix, string placementName) =>
        pattern.Match(placementName) is { Success: true } match && match.Groups[1].Value == prefix ? match.Groups : null;

    /// <summary>
    /// Missing or overflowing digits give null, and comparing with null is false, so "end[2-]"
    /// matches no index.
    /// </summary>
    static int? Bound(Group digits) => int.TryParse(digits.Value, CultureInfo.InvariantCulture, out int bound) ? bound : null;
}
