namespace Tavrin.Engine;

/// <summary>A text that has been set, which is also the sprite that shows it.</summary>
public sealed class TextLayout : Sprite
{
    internal TextLayout(TextStyle style, float fontSize, TextRun[] runs, Vector2 size, bool overflows)
    {
        (Style, FontSize, Runs, Overflows) = (style, fontSize, runs, overflows);
        (Size, Bleed) = (Vector2.Max(size, Vector2.One), style.Bleed * fontSize);
        Length = runs[^1].Start + runs[^1].Text.Length;
    }

    public TextStyle Style { get; }

    /// <summary>The size after shrinking to fit.</summary>
    public float FontSize { get; }

    /// <summary>At least one, in reading order.</summary>
    public TextRun[] Runs { get; }

    /// <summary>True when the text does not fit its box even at the smallest size.</summary>
    public bool Overflows { get; }

    public float Tracking => Style.Tracking * FontSize;

    /// <summary>The number of characters, without tags.</summary>
    internal int Length { get; }

    public Shape OutlineOf(TextRun run) => run.Font.Outline(run.Text, run.X, run.Y, FontSize, Tracking);

    public override void Paint(Pen pen, Vector2 size)
    {
        if (Style.Painter is { } painter) painter(pen, this);
        else foreach (var run in Runs) pen.Fill(OutlineOf(run), run.Color);
        foreach (var run in Runs)
            if (run.Link is not null) pen.Fill(Shape.Box(run.X, run.Y + FontSize * 0.5f, run.Width, FontSize * 0.07f), run.Color);
    }

    internal Rect BoxOf(TextRun run) => new(run.X, run.Y - FontSize * Style.LineHeight / 2, run.Width, FontSize * Style.LineHeight);

    internal Vector2 PositionOf(int index)
    {
        int found = Runs.Length - 1;
        while (found > 0 && Runs[found].Start > Math.Min(index, Length)) found--;
        return new Vector2(Runs[found].X + WidthBefore(index, Runs[found]), Runs[found].Y);
    }

    /// <summary>How much of a run lies before a character of the whole text.</summary>
    internal float WidthBefore(int index, TextRun run) =>
        run.Font.Measure(run.Text.AsSpan(0, Math.Clamp(index - run.Start, 0, run.Text.Length)), FontSize, Tracking);
}
