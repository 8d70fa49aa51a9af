/*
 * Draws the blocks of a PageReader as a scrolling column and reports clicked links through follow,
 * with the target as the page wrote it. Build comes first, for it fills the anchors and the scroll
 * view that ScrollTo uses. Pictures are downloaded one by one into boxes already in the column,
 * and the cache of them is shared by all page views.
 */
using static Tavrin.Engine.Ui;
using static Tavrin.Platform.PageBlock;

namespace Tavrin.Platform;

/// <summary>One loaded page, as a column that scrolls. Its pictures arrive after its text.</summary>
sealed class PageView(Uri address, PageStyle style, Action<string> follow) : Component
{
    const int PictureTimeoutSeconds = 15, MostCachedPictures = 16;
    const float PictureHeight = 240;

    static readonly Dictionary<Uri, Picture> pictureCache = [];

    readonly Dictionary<string, RectNode> anchors = [];
    readonly List<HttpCall> downloads = [];
    ScrollView scroll = null!;

    public static void CleanCache() => pictureCache.Clear();

    public SceneObject Build(PageReader page) =>
        Scroll(Column(24, page.Blocks.Select(block => Anchored(block, Draw(block, page.Links)))).Padded(52, 44, 52, 60))
            .Named("Page").As(out scroll).With(this);

    /// <summary>
    /// The fragment may start with # and be percent-encoded, as in "#caf%C3%A9" for the id "café".
    /// An unknown one leaves the page where it is.
    /// </summary>
    public void ScrollTo(string fragment)
    {
        if (!anchors.TryGetValue(Uri.UnescapeDataString(fragment.TrimStart('#')), out var target)) return;
        // Positions are only right once the layout is arranged, so that is done before they are
        // read. With a local y of -500 and a top edge at 20, the position is 480, or the end of
        // the range if the page is shorter.
        LayoutGroup.ArrangeTree(Node);
        scroll.Position = Math.Clamp(-target.LocalPosition.Y - target.Rect.Max.Y, 0, scroll.Range);
    }

    protected override void OnDestroy() => downloads.ForEach(download => download.Abort());

    SceneObject Anchored(PageBlock block, SceneObject drawn)
    {
        // When an id occurs twice, the first block keeps it.
        foreach (string anchor in block.Anchors) anchors.TryAdd(anchor, drawn.RectNode);
        return drawn;
    }

    SceneObject Draw(PageBlock block, List<string> links) => block.Kind switch
    {
        Kinds.Title => Text(style.Title, block.Text, links),
        Kinds.Heading => Column(0, Text(style.Heading, block.Text, links)).Padded(0, 20, 0, 0).FitContent(),
        Kinds.ListItem => Column(0, Bullet(), Text(style.Body, block.Text, links)).Padded(48, 0, 0, 0).FitContent(),
        Kinds.Link => Column(0, style.LinkButton(block.Text, () => follow(block.Target!))).Padded(0, 16, 0, 0).FitContent(),
        Kinds.Picture => PictureAt(block.Text),
        _ => Text(style.Body, block.Text, links),
    };

    SceneObject Bullet() =>
        Label(style.Body.Coloured(style.Link), "•").Floating().Size(40, style.Body.Size * style.Body.LineHeight + 2).At(Anchor.TopLeft);

    SceneObject Text(TextStyle textStyle, string markup, List<string> links)
    {
        var text = Label(textStyle, markup).Rich().Aligned(Anchor.TopLeft).As(out Label label);
        // PageReader wrote each link's index in Links as its id, so the number leads straight back
        // to the target.
        return text.With(new InlineLinks(label, number => follow(links[number])));
    }

    SceneObject PictureAt(string source)
    {
        var image = new Image { PreserveAspect = true, Enabled = false };
        var box = Box("Picture").With(image).Height(PictureHeight);
        // A relative source is resolved against the page's address, and the result is also the
        // cache key, so two pages can share a picture that they name differently.
        if (!Uri.TryCreate(address, source, out var uri)) return box.Inactive();
        if (pictureCache.TryGetValue(uri, out var cached))
        {
            (image.Sprite, image.Enabled) = (cached, true);
            return box;
        }

        var download = HttpCall.GetTexture(uri.AbsoluteUri);
        download.TimeoutSeconds = PictureTimeoutSeconds;
        downloads.Add(download);
        download.Send(done =>
        {
            // The download can end after the page is gone, and its box must then be left alone.
            // Without a texture the box is hidden, which closes the gap held for it.
            if (IsDestroyed) return;
            box.SetActive(done.Texture is not null);
            if (done.Texture is not { } picture) return;
            // A full cache is emptied as a whole before the seventeenth picture goes in; there is
            // no order of age to keep.
            if (pictureCache.Count >= MostCachedPictures) CleanCache();
            (image.Sprite, image.Enabled) = (pictureCache[uri] = picture, true);
        });
        return box;
    }

    sealed class InlineLinks(Label label, Action<int> follow) : Component, IPointerHandler
    {
        void IPointerHandler.OnPointerClick(Vector2 position)
        {
            if (int.TryParse(label.LinkAt(position), out int number)) follow(number);
        }
    }
}
