/*
 * Shuffles lists by random swaps and joins sequences with commas; null prints as "empty", an empty
 * sequence as "".
 */
namespace Tavrin.Utilities.Misc.ClassExtention;

/// <summary>Shuffles and prints sequences.</summary>
public static class IEnumerableExtension
{
    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // The draw includes last itself, so an item may stay in place.
            int drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static string ExtendedToString<T>(this IEnumerable<T>? list) => list is null ? "empty" : string.Join(",", list);
}
