namespace Tavrin.Platform;

/// <summary>One heading, paragraph or picture of a page.</summary>
/// <param name="Text">Markup whose links are numbered in the page's list; for a picture, its address.</param>
/// <param name="Anchors">The ids by which an address can point here.</param>
sealed record PageBlock(PageBlock.Kinds Kind, string Text, string[] Anchors)
{
    public enum Kinds { Title, Heading, Paragraph, ListItem, Link, Picture }

    /// <summary>Where a block that is nothing but one link leads.</summary>
    public string? Target { get; init; }
}
