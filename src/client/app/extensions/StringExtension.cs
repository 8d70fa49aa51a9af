using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Tavrin.Utilities.Misc.ClassExtention;

/// <summary>Digests, clean-up and cutting of texts. Lengths count UTF-16 code units.</summary>
public static partial class StringExtension
{
    [GeneratedRegex("[^a-zA-Z0-9_]")]
    private static partial Regex NotAlphaNumeric { get; }

    [GeneratedRegex("[^a-zA-Z0-9_.]+")]
    private static partial Regex SpecialCharacters { get; }

    public static string Sha1Encode(this string value) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(value)));

    public static string Sha256Encode(this string value) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(value)));

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) =>
        string.IsNullOrEmpty(value) || value.Length <= maxLength ? value : value[..maxLength];

    public static string ToAlphaNumeric(this string word, bool shouldReplaceSpaceByUnderscore = true, bool removeDiacritics = true)
    {
        if (removeDiacritics) word = RemoveDiacritics(word);
        if (shouldReplaceSpaceByUnderscore) word = word.Replace(' ', '_');
        return NotAlphaNumeric.Replace(word, "");
    }

    public static string RemoveSpecialCharacters(this string str) => SpecialCharacters.Replace(str, "");

    public static string? FirstLetterUpper(this string? s) => string.IsNullOrEmpty(s) ? s : char.ToUpper(s[0]) + s[1..];

    public static IEnumerable<string> Split(this string str, int chunkSize) => str.Chunk(chunkSize).Select(piece => new string(piece));

    /// <summary>Turns a pattern with its fields in braces, <c>{dd}/{MM}</c>, into a custom date or time-span format.</summary>
    public static string FormatAccoladeToDisplayTsOrDt(this string customFormat)
    {
        var format = new StringBuilder();
        bool insideBraces = false;
        foreach (char character in customFormat)
        {
            if (character is '{' or '}') insideBraces = character == '{';
            else format.Append(insideBraces ? "" : "\\").Append(character);
        }
        return format.ToString();
    }

    /// <summary>The value that the text names, whatever its case, or that it gives by number.</summary>
    public static T ToEnum<T>(this string? str, T defaultValue) where T : struct, Enum =>
        Enum.TryParse(str, ignoreCase: true, out T value) && Enum.IsDefined(value) && !str.Contains(',') ? value : defaultValue;

    // Half a surrogate pair, as a cut nickname may end in, cannot be normalised.
    static string RemoveDiacritics(string text) =>
        string.Concat(string.Concat(text.EnumerateRunes()).Replace('\uFFFE', '\uFFFD').Normalize(NormalizationForm.FormD)
            .Where(character => char.GetUnicodeCategory(character) != UnicodeCategory.NonSpacingMark)).Normalize(NormalizationForm.FormC);
}
