namespace Tavrin.Engine;

/// <summary>Shows a text, wrapped and shrunk to fit its rectangle. <see cref="Graphic.Color"/> replaces the style's colour.</summary>
public sealed class Label : Graphic
{
    TextRequest shownRequest, measuredRequest;
    TextLayout? shown, measured;

    public Label(TextStyle style, string text = "") => (Style, Text, Color) = (style, text, style.Color);

    /// <summary>Raised before a changed text is drawn.</summary>
    public event Action? OnPreRender;

    public TextStyle Style { get; set; }
    public string Text { get; set => field = value ?? ""; }

    /// <summary>Reads the tags of <see cref="Markup"/>. Never for text that a player wrote, unless it is escaped.</summary>
    public bool RichText { get; set; }

    /// <summary>Where the text sits in the rectangle, as one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>How much of the text shows, in reading order.</summary>
    public float Revealed { get; set; } = 1;

    public TextLayout Layout
    {
        get
        {
            var request = RequestFor(RectNode.Size);
            if (shown is not null && request == shownRequest) return shown;
            (shownRequest, shown) = (request, Typesetter.Set(request));
            OnPreRender?.Invoke();
            return shown;
        }
    }

    Rect TextRect => new(RectNode.Rect.Min + (RectNode.Size - Layout.Size) * Alignment, Layout.Size);

    /// <summary>The room that the text takes at full size when it may be this wide.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        var request = RequestFor(new Vector2(width, float.PositiveInfinity));
        if (measured is null || request != measuredRequest) (measuredRequest, measured) = (request, Typesetter.Set(request));
        return measured.Size;
    }

    /// <summary>The id of the link under a point of the screen.</summary>
    public string? LinkAt(Vector2 screenPosition)
    {
        var point = Node.InverseTransformPoint(new Vector3(screenPosition, 0)).XY;
        point = new Vector2(point.X - TextRect.Min.X, TextRect.Max.Y - point.Y);
        return Layout.Runs.FirstOrDefault(run => run.Link is not null && Layout.BoxOf(run).Contains(point))?.Link;
    }

    /// <summary>Where a caret before that character stands, in the node's space.</summary>
    public Vector2 PositionOf(int index)
    {
        var position = Layout.PositionOf(index);
        return new Vector2(TextRect.Min.X + position.X, TextRect.Max.Y - position.Y);
    }

    protected internal override void Draw(DrawList list)
    {
        var (layout, tint) = (Layout, Color.White.WithAlpha(Color.A));
        if (Text.Length == 0) return;
        var rect = TextRect;
        if (Revealed >= 1)
        {
            list.Draw(layout, rect, tint);
            return;
        }
        int shownLetters = (int)(Revealed * layout.Length);
        foreach (var run in layout.Runs)
        {
            var box = layout.BoxOf(run);
            float width = layout.WidthBefore(shownLetters, run);
            list.Draw(layout, rect, tint, part: new Rect(rect.Min.X + box.Min.X, rect.Max.Y - box.Max.Y, width, box.Height));
        }
    }

    TextRequest RequestFor(Vector2 box) => new(Text, Style, Color.WithAlpha(1), RichText, Vector2.Round(box), Alignment.X);
}
