/*
 * Turns numbers into short or currency text and integers into enumeration values.
 */
using System.Globalization;

namespace Tavrin.Utilities.Misc.ClassExtention;

/// <summary>Short and currency forms of numbers.</summary>
public static class NumberExtension
{
    /// <summary>
    /// Division drops the remainder: 12,999 gives 12K and 9,999,999 gives 9,999K. Negative numbers
    /// are written in full.
    /// </summary>
    public static string KiloFormat(this int num, CultureInfo ci) => num switch
    {
        >= 10_000_000 => (num / 1_000_000).ToString("#,0M", ci),
        >= 10_000 => (num / 1_000).ToString("#,0K", ci),
        _ => num.ToString("#,0", ci),
    };

    /// <summary>Cut down to two decimals, which are left out of a whole amount.</summary>
    public static string FormatCurrency(this float amount, CultureInfo? cultureInfo = null)
    {
        // 4.999 becomes 499.9, then 499, then 4.99. Floor moves negative amounts away from zero.
        decimal cut = Math.Floor((decimal)(amount * 100)) / 100;
        bool isWhole = cut % 1 == 0;
        return cultureInfo is null ? cut.ToString(isWhole ? "0" : "0.00") : cut.ToString(isWhole ? "C0" : "C", cultureInfo);
    }

    public static string FormatCurrencyLong(this float amount, CultureInfo? cultureInfo = null) =>
        cultureInfo is null ? amount.ToString("0.0000") : amount.ToString("C4", cultureInfo);

    /// <summary>
    /// Compares with the declared values only, so an undeclared number gives the default.
    /// </summary>
    public static T ToEnum<T>(this int index, T defaultValue) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(value => Convert.ToInt64(value) == index, defaultValue);
}
