namespace Tavrin.Engine;

/// <summary>Everything that decides how a text is set; while it stays equal, so does the layout.</summary>
readonly record struct TextRequest(string Text, TextStyle Style, Color Color, bool IsRich, Vector2 Box, float Align);
