using System.Net.Http.Headers;
using Tavrin.Cache;
using Tavrin.Platform;

namespace Pelko.Tests;

public sealed class FileManagerTests
{
    const string Url = "https://pictures.example/a.png";

    [Theory]
    [InlineData("abc", 1099313834)]
    [InlineData("", 371857150)]
    public void TheHashIsTheSameInEveryRun(string text, int expected) => Assert.Equal(expected, StableHash.Of(text));

    [Fact]
    public void APictureIsDownloadedOnceUntilItsFileIsGone() => Sandbox.Run(game =>
    {
        Serve(game, "image/jpeg; charset=binary");
        var (first, second, gone) = (new Handler(), new Handler(), new Handler());
        foreach (var handler in new[] { first, second, gone }) FileManager.LoadImage(Url, handler, 60);
        FileManager.Unsubscribe(gone);
        game.Until(() => first.Result is not null);
        Assert.Same(first.Result, second.Result);
        Assert.Null(gone.Result);

        Assert.Equal(4, Assert.IsType<Picture>(Load(game, Url)).Width);
        Assert.Single(game.Network.Requests);

        File.Delete(FileManager.GetCacheData(Url).Content!);
        Assert.IsType<Picture>(Load(game, Url));
        Assert.Equal(2, game.Network.Requests.Count);

        game.Phone.Clock.Advance(TimeSpan.FromSeconds(61));
        Assert.Null(FileManager.LoadImageFromCache(Url));
        Assert.Empty(Directory.GetFiles(Host.DataPath("cache", "httpfiles")));
    });

    [Fact]
    public void AtMostFiveLoadsRunAtOnce() => Sandbox.Run(game =>
    {
        game.Network.Intercept = _ => TestNetwork.Silence;
        for (int i = 0; i < 7; i++) FileManager.LoadText(Url + i, null, 0);
        game.Wait(9);
        Assert.Equal(5, game.Network.Requests.Count);
        game.Until(() => game.Network.Requests.Count == 7);
    });

    [Fact]
    public void FailuresReachTheHandler() => Sandbox.Run(game =>
    {
        Assert.Equal("Bad url! url=/a.png", Load(game, "/a.png"));
        Serve(game, "image/PNG");
        Assert.Equal($"Image bad format content-type=image/PNG, url={Url}", Load(game, Url));
        game.Network.Intercept = _ => FakeBackend.Status(404);
        Assert.Equal("webRequestFailed_error=HTTP error 404_responseCode=404", Load(game, Url));
    });

    [Fact]
    public void ADoctoredIndexReachesNoOtherFileAndNoOtherUrl() => Sandbox.Run(_ =>
    {
        string outside = Host.DataPath("cache", "httpfiles", "..", "..", "private.png");
        Directory.CreateDirectory(Host.DataPath("cache", "httpfiles"));
        File.WriteAllBytes(outside, Png());
        var index = CacheManager.GetCache("httpfiles", useCryptography: false);
        string key = $"{StableHash.Of(Url)}";

        index.SetData(key, Json.Write(new CacheFileData(Url, CacheContentType.ImageFile, outside)), 60, CacheContentType.ImageFile);
        Assert.Null(FileManager.LoadImageFromCache(Url));
        Assert.True(File.Exists(outside));

        index.SetData(key, Json.Write(new CacheFileData("https://other.example/", CacheContentType.Text, "other")), 60);
        Assert.Null(FileManager.LoadTextFromCache(Url));
    });

    [Fact]
    public void ALoaderFitsAndFadesItsPictureInAndSharesIt() => Sandbox.Run(game =>
    {
        Serve(game, "image/png");
        var loader = Show(new ImageLoader { FadeDuration = 0.5f, FitToContent = true });
        var image = loader.GetImage()!;
        loader.SetUrl(Url);
        game.Until(() => image.Sprite is not null);
        game.Wait(0.2f);
        Assert.InRange(image.Color.A, 0.3f, 0.6f);
        game.Wait(0.4f);
        Assert.Equal((1, new Vector2(100, 50)), (image.Color.A, loader.RectNode.Size));

        var other = Show(new ImageLoader());
        other.SetUrl(Url);
        Assert.Same(image.Sprite, other.GetImage()!.Sprite);
    });

    [Fact]
    public void ALoaderShowsTheSpriteOfEachRole() => Sandbox.Run(game =>
    {
        game.Network.Intercept = _ => FakeBackend.Status(500);
        var loader = Show(new ImageLoader { LoadingSprite = Blank(), OnErrorSprite = Blank() });
        var image = loader.GetImage()!;
        loader.SetUrl(Url);
        loader.SetDefaultSprite(Blank());
        Assert.Same(loader.LoadingSprite, image.Sprite);
        game.Until(() => image.Sprite == loader.OnErrorSprite);
        loader.SetUrl("");
        Assert.Same(loader.DefaultSprite, image.Sprite);

        var handedIn = Blank();
        loader.SetUrl(Url);
        loader.SetTexture(handedIn);
        game.Wait(1);
        Assert.Same(handedIn, image.Sprite);
    });

    [Fact]
    public void ResizingRepeatsOrBlendsPixels()
    {
        var source = new Picture(2, 1, [0, 0, 0, 255, 200, 0, 0, 255]);
        Assert.Equal([0, 0, 200, 200], TextureScale.Point(source, 4, 1).Pixels.Chunk(4).Select(pixel => pixel[0]));
        Assert.Equal([0, 100, 200], TextureScale.Bilinear(source, 3, 1).Pixels.Chunk(4).Select(pixel => pixel[0]));
    }

    static Picture Blank() => new(4, 2, new byte[32]);

    static byte[] Png() => Blank().EncodePng();

    static void Serve(TestGame game, string contentType) => game.Network.Intercept = _ =>
        new() { Content = new ByteArrayContent(Png()) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } } };

    static object? Load(TestGame game, string url)
    {
        var handler = new Handler();
        FileManager.LoadImage(url, handler, 60);
        game.Until(() => handler.Result is not null);
        return handler.Result;
    }

    static ImageLoader Show(ImageLoader loader)
    {
        var node = new RectNode { AnchorMax = Vector2.Zero, SizeDelta = new Vector2(100) };
        Scenes.Instantiate(new SceneObject("Picture", node).With(new Image()).With(loader));
        return loader;
    }

    sealed class Handler : ILoadingHandler
    {
        public object? Result { get; private set; }

        public void OnLoadingComplete(object? data) => Result = data;

        public void OnLoadingError(string error) => Result = error;
    }
}
