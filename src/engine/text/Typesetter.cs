/*
 * Turns a request into runs of one format each, placed line by line. The constructor sums the
 * advances once, as fractions of the size, so another size needs no new measuring. Set tries sizes
 * through Fits, and each try has Break refill the shared list of lines. Build reads whatever lines
 * are left there, so it must follow a Break that ran to its end.
 */
using System.Text;

namespace Tavrin.Engine;

/// <summary>Breaks a text into lines at the largest size that fits its box.</summary>
sealed class Typesetter
{
    const float SmallestScale = 0.5f, ShrinkStep = 0.95f, Centred = 0.5f;

    readonly TextRequest request;
    readonly string text;
    readonly Markup.Format[] formats;

    /// <summary>Where each character starts on one endless line, as a fraction of the size.</summary>
    readonly float[] offsets;

    readonly List<(int Start, int End)> lines = [];

    Typesetter(TextRequest request)
    {
        this.request = request;
        (text, formats) = Markup.Read(request.Text, PlainFormat, request.IsRich);
        offsets = new float[text.Length + 1];
        // The second half of a surrogate pair yields no rune and adds 0, so the pair is as wide as
        // one character.
        for (int i = 0; i < text.Length; i++)
            offsets[i + 1] =
                offsets[i] + (Rune.TryGetRuneAt(text, i, out var rune) ? formats[i].Font.Advance(rune) + request.Style.Tracking : 0);
    }

    Markup.Format PlainFormat => new(request.Style.Font, request.Color);

    float Widest => lines.Max(line => Span(line.Start, line.End));

    public static TextLayout Set(TextRequest request)
    {
        var typesetter = new Typesetter(request);
        // A size of 40 goes to 38, then 36.1, and stops at 20. Only after this loop may a word be
        // split.
        float size = request.Style.Size, smallest = size * SmallestScale;
        while (size > smallest && !typesetter.Fits(size, splitWords: false)) size = Math.Max(smallest, size * ShrinkStep);
        bool fits = typesetter.Fits(size, splitWords: true);
        if (request.Align == Centred) typesetter.EvenOutLines();
        return typesetter.Build(size, overflows: !fits);
    }

    // Boxes are rounded to whole units, so a text may be that much wider than the box measured for it.
    bool Fits(float size, bool splitWords) =>
        Break((request.Box.X + 1) / size, splitWords)
        && (lines.Count == 1 || lines.Count * size * request.Style.LineHeight <= request.Box.Y + size * 0.2f);

    /// <summary>Finds the least room that needs no further line, so that no word is left alone under a full one.</summary>
    void EvenOutLines()
    {
        const float Hair = 0.01f;
        // Each round allows 0.01 less than the widest line. The result stays only if it has as
        // many lines and is narrower, which also ends the loop. A failed Break leaves the list
        // half filled, so the copy goes back.
        while (lines.Count > 1)
        {
            var kept = lines.ToArray();
            float widest = Widest;
            if (Break(widest - Hair, splitWords: false) && lines.Count == kept.Length && Widest < widest) continue;
            lines.Clear();
            lines.AddRange(kept);
            return;
        }
    }

    bool Break(float room, bool splitWords)
    {
        lines.Clear();
        // The bound includes the length itself, so an empty text, or one ending in a newline,
        // still gets a last empty line.
        for (int start = 0; start <= text.Length;)
        {
            var (end, next) = EndOfLine(start, room);
            // When the next line starts right at the end of this one, no space or newline was
            // dropped: the break follows a hyphen or cuts a word.
            if (next == end && end < text.Length && text[end - 1] != '-' && !splitWords) return false;
            lines.Add((start, end));
            start = next;
        }
        return true;
    }

    (int End, int Next) EndOfLine(int start, float room)
    {
        (int, int)? lastBreak = null;
        // A line's first character is not held against the room, so Break moves forward even in a
        // very narrow box.
        for (int i = start; i < text.Length; i++)
        {
            if (text[i] == '\n') return (i, i + 1);
            // French sets a space before these, where a line must not break.
            if (text[i] == ' ' && text.ElementAtOrDefault(i + 1) is not ('?' or '!' or ':' or ';')) lastBreak = (i, i + 1);
            else if (i > start && Span(start, i + 1) > room) return lastBreak ?? (i, i);
            else if (text[i] == '-' && i > start && char.IsLetter(text[i - 1]) && i + 1 < text.Length) lastBreak = (i + 1, i + 1);
        }
        return (text.Length, text.Length + 1);
    }

    /// <summary>
    /// Tracking follows each character, so the last one's is taken off.
    /// </summary>
    float Span(int start, int end) => end > start ? offsets[end] - offsets[start] - request.Style.Tracking : 0;

    TextLayout Build(float size, bool overflows)
    {
        float width = Widest * size, pitch = size * request.Style.LineHeight;
        List<TextRun> runs = [];
        foreach (var (row, (start, end)) in lines.Index())
        {
            float left = (width - Span(start, end) * size) * request.Align;
            int from = start;
            // An empty line still gives one empty run, in the plain format.
            do
            {
                var format = from < end ? formats[from] : PlainFormat;
                int to = from;
                while (to < end && formats[to] == format) to++;
                float x = left + (offsets[from] - offsets[start]) * size;
                runs.Add(new TextRun(text[from..to], from, x, (row + 0.5f) * pitch, Span(from, to) * size, format.Font, format.Color,
                    format.Link));
                from = to;
            }
            while (from < end);
        }
        return new TextLayout(request.Style, size, [.. runs], new Vector2(width, lines.Count * pitch), overflows);
    }
}
