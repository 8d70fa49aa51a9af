namespace Tavrin.Engine;

/// <summary>How a text is set and painted. Lengths other than the size are fractions of it.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Font Font { get; init; } = Font.Bold;
    public float Tracking { get; init; }
    public float LineHeight { get; init; } = 1.24f;

    /// <summary>How far the paint reaches beyond the lines.</summary>
    public float Bleed { get; init; } = 0.1f;

    /// <summary>Paints the runs in place of a flat fill. It may run on any thread.</summary>
    public Action<Pen, TextLayout>? Painter { get; init; }

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Coloured(Color color) => this with { Color = color };
}
