/*
 * Gives string keys shortcuts to the shared LocalizationManager, with a caller's own default as an
 * alternative to its handling of missing texts.
 */
using Tavrin.Utilities.Misc.ClassExtention;

namespace Tavrin.Localization;

/// <summary>How code asks for a text: <c>"home.play".Localize()</c>.</summary>
public static class LocalizationExtension
{
    public static string Localize(this string? key, params ReadOnlySpan<object?> parameters) =>
        LocalizationManager.Instance.Localize(key, parameters);

    public static string LocalizeOrDefault(this string? key, string defaultValue, params ReadOnlySpan<object?> parameters)
    {
        // Fallback languages do not count here: a text found just in one of them still yields
        // defaultValue.
        if (!LocalizationManager.Instance.HasLocalization(key)) return defaultValue;
        string text = key.Localize(parameters);
        return string.IsNullOrWhiteSpace(text) ? defaultValue : text;
    }

    public static string FirstCharToUpper(this string? text) => text.FirstLetterUpper() ?? "";
}
