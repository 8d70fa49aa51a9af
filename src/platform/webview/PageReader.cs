/*
 * Turns an HTML page into a flat list of blocks for PageView and a list of link targets that the
 * blocks' markup refers to by index. Read parses the page and Visit walks its tree depth first,
 * collecting text in two buffers that fill side by side: plain measures and collapses it, markup
 * carries the tags. EndBlock turns both into one block at each block boundary and empties them.
 * The lists and the picture count are never reset, so a reader serves one page.
 */
using System.Text;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;
using static Tavrin.Platform.PageBlock;

namespace Tavrin.Platform;

/// <summary>Reduces HTML to its headings, text, pictures and links, within bounds that keep any page cheap to draw.</summary>
sealed class PageReader(Color linkColor)
{
    const int MostBlocks = 300, MostPictures = 12, LongestText = 1500, DeepestElement = 64;

    readonly StringBuilder markup = new(), plain = new();
    readonly List<string> anchors = [];
    readonly HashSet<int?> linksInBlock = [];
    Kinds kind = Kinds.Paragraph;
    int pictures;

    public List<PageBlock> Blocks { get; } = [];
    public List<string> Links { get; } = [];

    public async Task Read(string html, CancellationToken cancellation)
    {
        using var document = await new HtmlParser().ParseDocumentAsync(html, cancellation);
        if (document.Body is { } body) Visit(body, link: null, isBold: false, depth: 0);
        EndBlock();
    }

    /// <summary>
    /// Null marks an inline tag, which does not break the text. A div or br breaks it but keeps the
    /// surrounding kind, so a p inside an li is still a list item.
    /// </summary>
    static Kinds? BlockKindOf(string tag, Kinds inherited) => tag switch
    {
        "h1" => Kinds.Title,
        "h2" or "h3" or "h4" or "h5" or "h6" => Kinds.Heading,
        "li" => Kinds.ListItem,
        "p" or "div" or "br" or "hr" or "ul" or "ol" or "dt" or "dd" or "tr" or "pre"
            or "blockquote" or "section" or "article" => inherited,
        _ => null,
    };

    void Visit(INode node, int? link, bool isBold, int depth)
    {
        if (Blocks.Count >= MostBlocks || depth > DeepestElement) return;
        if (node is IText text) Append(text.Data, link, isBold);
        if (node is not IElement { LocalName: not ("script" or "style" or "template" or "svg" or "iframe") and var tag } element) return;

        // The text gathered so far belongs to the outer kind, so it is flushed before kind
        // changes. The id is noted only after that, or it would point at the block before the
        // element.
        var (outer, own) = (kind, BlockKindOf(tag, kind));
        if (own is not null || tag == "img") EndBlock();
        kind = own ?? outer;
        if (element.Id is { Length: > 0 } id) anchors.Add(id);
        if (tag == "img" && element.GetAttribute("src") is { } source && pictures++ < MostPictures) Add(Kinds.Picture, source);
        if (tag == "a" && element.GetAttribute("href") is { } target)
        {
            link = Links.Count;
            Links.Add(target.Trim());
        }

        foreach (var child in element.ChildNodes) Visit(child, link, isBold || tag is "b" or "strong", depth + 1);
        if (own is not null) EndBlock();
        kind = outer;
    }

    void Append(string text, int? link, bool isBold)
    {
        int start = plain.Length;
        // A run of whitespace becomes one space, and none at the start of a block; a no-break
        // space is kept. Past 1500 characters the block ends at the next whitespace, or at 3000
        // wherever that falls.
        foreach (char character in text)
        {
            if (plain.Length >= LongestText && (char.IsWhiteSpace(character) || plain.Length >= 2 * LongestText))
            {
                Format(start, link, isBold);
                EndBlock();
                start = 0;
            }

            if (!char.IsWhiteSpace(character) || character == '\u00A0') plain.Append(character);
            else if (plain is [.., not ' ']) plain.Append(' ');
        }

        Format(start, link, isBold);
    }

    /// <summary>
    /// Null in linksInBlock stands for text outside links. Blank runs are not counted, so spaces
    /// around a lone link do not stop it from becoming a button.
    /// </summary>
    void Format(int start, int? link, bool isBold)
    {
        string run = Markup.Escape(plain.ToString(start, plain.Length - start));
        if (!string.IsNullOrWhiteSpace(run)) linksInBlock.Add(link);
        if (isBold) run = $"<b>{run}</b>";
        markup.Append(link is null ? run : $"<link=\"{link}\"><color=#{linkColor.Hex}>{run}</color></link>");
    }

    void EndBlock()
    {
        if (kind == Kinds.Paragraph && linksInBlock.ToArray() is [{ } link]) Add(Kinds.Link, plain.ToString().Trim(), Links[link]);
        else if (linksInBlock.Count > 0) Add(kind, markup.ToString().Trim());
        markup.Clear();
        plain.Clear();
        linksInBlock.Clear();
    }

    /// <summary>
    /// Ids wait in anchors until a block is added, so the id of an empty element passes to the next
    /// block.
    /// </summary>
    void Add(Kinds blockKind, string text, string? target = null)
    {
        if (Blocks.Count < MostBlocks) Blocks.Add(new PageBlock(blockKind, text, [.. anchors]) { Target = target });
        anchors.Clear();
    }
}
