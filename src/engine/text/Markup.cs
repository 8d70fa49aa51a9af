/*
 * Splits tagged text into bare characters and a parallel list with one format per character. Read
 * walks the tag matches in order, copying the text between them under the format in force and then
 * letting the tag change that format. When the text is not rich, the loop is skipped and all of it
 * is copied in the plain format.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tavrin.Engine;

/// <summary>Rich text: <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;link="id"&gt;</c>. Other tags show as written.</summary>
public static partial class Markup
{
    /// <summary>Makes a text show as written inside a rich one.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    /// <summary>The text without its tags, and the format of each of its characters.</summary>
    internal static (string Text, Format[] Formats) Read(string source, Format plain, bool isRich)
    {
        var (text, formats, format, position) = (new StringBuilder(), new List<Format>(source.Length), plain, 0);
        for (var tag = isRich ? Tag().Match(source) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            // Must precede the switch: this stretch still belongs to the format before the tag.
            Append(source.AsSpan(position, tag.Index - position));
            position = tag.Index + tag.Length;
            if (tag.Value == "<lt>") Append("<");
            // There is no stack: a closing tag restores the plain value, not the enclosing one.
            // With red opened, then green, then one color close, the text after it is plain, not
            // red.
            format = tag.Value switch
            {
                "<b>" => format with { Font = Font.Bold },
                "</b>" => format with { Font = plain.Font },
                "</color>" => format with { Color = plain.Color },
                "</link>" => format with { Link = null },
                _ when tag.Groups["rgb"].Success => format with { Color = uint.Parse(tag.Groups["rgb"].Value, NumberStyles.HexNumber) },
                _ when tag.Groups["link"].Success => format with { Link = tag.Groups["link"].Value },
                _ => format,
            };
        }
        Append(source.AsSpan(position));
        return (text.ToString(), [.. formats]);

        void Append(ReadOnlySpan<char> characters)
        {
            text.Append(characters);
            // Reads the captured format as it is at the call. An a, a b tag and a c give the text
            // "ac" with formats plain, bold.
            formats.AddRange(Enumerable.Repeat(format, characters.Length));
        }
    }

    /// <summary>
    /// Exactly six hex digits are required, so the parse above cannot fail. Quotes around a link id
    /// are optional and left out of the captured id.
    /// </summary>
    [GeneratedRegex("""<(?:lt|/?b|/color|/link|color=#(?<rgb>[0-9A-Fa-f]{6})|link="?(?<link>[^">]*)"?)>""")]
    private static partial Regex Tag();

    internal readonly record struct Format(Font Font, Color Color, string? Link = null);
}
