using System.Globalization;

namespace Tavrin.Tracker;

/// <summary>The text in which a value is reported, the same on every device.</summary>
static class ReportedValues
{
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
