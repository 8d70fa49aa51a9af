namespace Tavrin.Platform;

/// <summary>How the local web view draws a page, since it reads no style sheets.</summary>
/// <param name="LinkButton">Builds the button for a link that stands alone, from its text and what it does.</param>
public sealed record PageStyle(
    TextStyle Title, TextStyle Heading, TextStyle Body, Color Link, Func<string, Action, SceneObject> LinkButton);
