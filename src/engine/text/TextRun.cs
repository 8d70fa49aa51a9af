namespace Tavrin.Engine;

/// <summary>A stretch of one line in one format. <paramref name="Y"/> is the middle of its capitals, from the top.</summary>
/// <param name="Start">The index of its first character in the text without tags.</param>
public sealed record TextRun(string Text, int Start, float X, float Y, float Width, Font Font, Color Color, string? Link);
