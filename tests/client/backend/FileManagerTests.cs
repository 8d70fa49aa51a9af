/*
 * Checks the loading of pictures and texts by address, their cache on disk, the ImageLoader
 * component and the resizing of pixels. Most tests replace the network through
 * game.Network.Intercept; one uses PictureHost, a small web server on loopback, to go through real
 * connections. Load passes a Handler to FileManager and advances the game until it holds a picture
 * or an error text. Failures are therefore compared as plain strings. Show puts a loader on a
 * square of fixed size, so that fitting can be measured.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using Tavrin.Cache;
using Tavrin.Platform;

namespace Pelko.Tests;

public sealed class FileManagerTests
{
    const string Url = "https://pictures.example/a.png";

    /// <summary>
    /// The hash forms the keys of the cache index, which outlives the process. .NET's own string
    /// hash changes from run to run and would lose the entries.
    /// </summary>
    [Theory]
    [InlineData("abc", 1099313834)]
    [InlineData("", 371857150)]
    public void TheHashIsTheSameInEveryRun(string text, int expected) => Assert.Equal(expected, StableHash.Of(text));

    [Fact]
    public void APictureIsDownloadedOnceUntilItsFileIsGone() => Sandbox.Run(game =>
    {
        // The body is a PNG, so the declared type need not match it, and parameters after the type
        // are tolerated.
        Serve(game, "image/jpeg; charset=binary");
        var (first, second, gone) = (new Handler(), new Handler(), new Handler());
        // Three requests for one address share a single download. The handler that unsubscribes
        // before the answer must hear nothing.
        foreach (var handler in new[] { first, second, gone }) FileManager.LoadImage(Url, handler, 60);
        FileManager.Unsubscribe(gone);
        game.Until(() => first.Result is not null);
        Assert.Same(first.Result, second.Result);
        Assert.Null(gone.Result);

        Assert.Equal(4, Assert.IsType<Picture>(Load(game, Url)).Width);
        Assert.Single(game.Network.Requests);

        // The index entry remains but its file is gone, so the picture has to be downloaded again.
        File.Delete(FileManager.GetCacheData(Url).Content!);
        Assert.IsType<Picture>(Load(game, Url));
        Assert.Equal(2, game.Network.Requests.Count);

        // One second past the lifetime of 60. The failed read also removes the picture file from
        // disk.
        game.Phone.Clock.Advance(TimeSpan.FromSeconds(61));
        Assert.Null(FileManager.LoadImageFromCache(Url));
        Assert.Empty(Directory.GetFiles(Host.DataPath("cache", "httpfiles")));
    });

    [Fact]
    public void AtMostFiveLoadsRunAtOnce() => Sandbox.Run(game =>
    {
        // Without an answer a load frees its place only by timing out, which has not happened
        // after nine seconds. The last two requests start once it does.
        game.Network.Intercept = _ => TestNetwork.Silence;
        for (int i = 0; i < 7; i++) FileManager.LoadText(Url + i, null, 0);
        game.Wait(9);
        Assert.Equal(5, game.Network.Requests.Count);
        game.Until(() => game.Network.Requests.Count == 7);
    });

    [Fact]
    public void FailuresReachTheHandler() => Sandbox.Run(game =>
    {
        // An address without a host is refused with an error to the handler.
        Assert.Equal("Bad url! url=/a.png", Load(game, "/a.png"));
        // The check of the type is case-sensitive, so the capitals are enough for a refusal.
        Serve(game, "image/PNG");
        Assert.Equal($"Image bad format content-type=image/PNG, url={Url}", Load(game, Url));
        game.Network.Intercept = _ => FakeBackend.Status(404);
        // The same address goes to the network again, which shows that the refusal before it was
        // not cached.
        Assert.Equal("webRequestFailed_error=HTTP error 404_responseCode=404", Load(game, Url));
    });

    [Fact]
    public void APictureServedWrongIsRefusedForItsTypeFirstThenForItsBody() => Sandbox.Run(game =>
    {
        using var host = new PictureHost(new()
        {
            ["/page"] = ("text/html; charset=utf-8", "<html>no picture here</html>"u8.ToArray()),
            ["/broken.png"] = ("image/png", "no picture either"u8.ToArray()),
        });
        var (page, broken) = (host.Url("/page"), host.Url("/broken.png"));
        // The type is checked first, so the page is refused for it. The broken picture has an
        // accepted type and fails later, when its body is decoded.
        Assert.Equal($"Image bad format content-type=text/html; charset=utf-8, url={page}", Load(game, page));
        Assert.Equal("", Load(game, broken));

        var loader = Show(new ImageLoader { OnErrorSprite = Blank() });
        loader.SetUrl(broken);
        game.Until(() => loader.GetImage()!.Sprite == loader.OnErrorSprite);
        // One request for the page and two for the broken picture: a body that failed to decode is
        // not kept.
        Assert.Equal(3, host.Requests);
        Assert.Equal((null, null), (FileManager.GetCacheData(page).Content, FileManager.GetCacheData(broken).Content));
    });

    [Fact]
    public void ADoctoredIndexReachesNoOtherFileAndNoOtherUrl() => Sandbox.Run(_ =>
    {
        // The path climbs out of the picture directory through "..". The entry must neither be
        // read nor lead to the deletion of that file.
        string outside = Host.DataPath("cache", "httpfiles", "..", "..", "private.png");
        Directory.CreateDirectory(Host.DataPath("cache", "httpfiles"));
        File.WriteAllBytes(outside, Png());
        var index = CacheManager.GetCache("httpfiles", useCryptography: false);
        string key = $"{StableHash.Of(Url)}";

        index.SetData(key, Json.Write(new CacheFileData(Url, CacheContentType.ImageFile, outside)), 60, CacheContentType.ImageFile);
        Assert.Null(FileManager.LoadImageFromCache(Url));
        Assert.True(File.Exists(outside));

        // The key is the right hash, but the entry names another address. The address stored
        // inside is compared too, so two addresses with one hash cannot swap contents.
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
        // 0.2 s of a 0.5 s fade gives about 0.4; the range leaves room for whole frames.
        Assert.InRange(image.Color.A, 0.3f, 0.6f);
        game.Wait(0.4f);
        // The picture is 4 by 2, so the square of 100 shrinks to 100 by 50 to keep its
        // proportions.
        Assert.Equal((1, new Vector2(100, 50)), (image.Color.A, loader.RectNode.Size));

        var other = Show(new ImageLoader());
        other.SetUrl(Url);
        // No step is needed here: a cached picture is set at once, and both loaders hold the same
        // object.
        Assert.Same(image.Sprite, other.GetImage()!.Sprite);
    });

    [Fact]
    public void ALoaderShowsTheSpriteOfEachRole() => Sandbox.Run(game =>
    {
        game.Network.Intercept = _ => FakeBackend.Status(500);
        var loader = Show(new ImageLoader { LoadingSprite = Blank(), OnErrorSprite = Blank() });
        var image = loader.GetImage()!;
        loader.SetUrl(Url);
        // Setting the default while a load is running must not replace the loading sprite.
        loader.SetDefaultSprite(Blank());
        Assert.Same(loader.LoadingSprite, image.Sprite);
        game.Until(() => image.Sprite == loader.OnErrorSprite);
        loader.SetUrl("");
        Assert.Same(loader.DefaultSprite, image.Sprite);

        var handedIn = Blank();
        loader.SetUrl(Url);
        // A texture set by hand wins over the load in progress. The wait lets the answer with
        // status 500 arrive, which must not bring up the error sprite.
        loader.SetTexture(handedIn);
        game.Wait(1);
        Assert.Same(handedIn, image.Sprite);
    });

    [Fact]
    public void ResizingRepeatsOrBlendsPixels()
    {
        // Two pixels of four bytes each, with red at 0 and 200. The assertions compare the first
        // byte of each pixel.
        var source = new Picture(2, 1, [0, 0, 0, 255, 200, 0, 0, 255]);
        Assert.Equal([0, 0, 200, 200], TextureScale.Point(source, 4, 1).Pixels.Chunk(4).Select(pixel => pixel[0]));
        // The ends keep their values, and the middle pixel lies halfway between them: (0 + 200) /
        // 2 = 100.
        Assert.Equal([0, 100, 200], TextureScale.Bilinear(source, 3, 1).Pixels.Chunk(4).Select(pixel => pixel[0]));
    }

    /// <summary>
    /// 4 x 2 pixels at four bytes each make the 32 bytes.
    /// </summary>
    static Picture Blank() => new(4, 2, new byte[32]);

    static byte[] Png() => Blank().EncodePng();

    static void Serve(TestGame game, string contentType) => game.Network.Intercept = _ =>
        new() { Content = new ByteArrayContent(Png()) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } } };

    /// <summary>
    /// Returns the Picture on success and the error text on failure; callers tell them apart by
    /// type or value.
    /// </summary>
    static object? Load(TestGame game, string url)
    {
        var handler = new Handler();
        FileManager.LoadImage(url, handler, 60);
        game.Until(() => handler.Result is not null);
        return handler.Result;
    }

    static ImageLoader Show(ImageLoader loader)
    {
        // With the anchors together, the size is 100 by 100 whatever the parent measures.
        var node = new RectNode { AnchorMax = Vector2.Zero, SizeDelta = new Vector2(100) };
        Scenes.Instantiate(new SceneObject("Picture", node).With(new Image()).With(loader));
        return loader;
    }

    /// <summary>A web server on loopback that answers each of its paths with a fixed type and body.</summary>
    sealed class PictureHost : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, which Url then reads from the listener.
        /// </summary>
        readonly TcpListener listener = new(IPAddress.Loopback, 0);
        readonly Dictionary<string, (string Type, byte[] Body)> answers;
        int requests;

        public PictureHost(Dictionary<string, (string Type, byte[] Body)> answers)
        {
            this.answers = answers;
            listener.Start();
            // Not awaited: the loop runs beside the test until Dispose stops the listener.
            _ = Serve();
        }

        public int Requests => Volatile.Read(ref requests);

        public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

        public void Dispose() => listener.Stop();

        async Task Serve()
        {
            while (true)
            {
                TcpClient client;
                try
                {
                    client = await listener.AcceptTcpClientAsync();
                }
                catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
                {
                    return;
                }
                // Not awaited, so a slow client does not hold up the next one.
                _ = Answer(client);
            }
        }

        async Task Answer(TcpClient client)
        {
            using (client)
            {
                var stream = client.GetStream();
                using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
                // Takes the middle of the request line: "GET /page HTTP/1.1" gives "/page".
                string path = (await reader.ReadLineAsync())?.Split(' ') is [_, var target, ..] ? target : "";
                // Reads past the headers up to the blank line that ends them; a closed connection
                // gives null and ends the loop too.
                while (!string.IsNullOrEmpty(await reader.ReadLineAsync())) { }
                // Answers may run on several threads, hence the atomic increment and the volatile
                // read in Requests.
                Interlocked.Increment(ref requests);
                // The path must be one of the given answers; a missing key throws, and the
                // connection closes without a reply.
                var (type, body) = answers[path];
                await stream.WriteAsync(Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 200 OK\r\nContent-Type: {type}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
                await stream.WriteAsync(body);
            }
        }
    }

    /// <summary>
    /// Keeps a finished load and an error in the same property, so waiting for a non-null Result
    /// covers both outcomes.
    /// </summary>
    sealed class Handler : ILoadingHandler
    {
        public object? Result { get; private set; }

        public void OnLoadingComplete(object? data) => Result = data;

        public void OnLoadingError(string error) => Result = error;
    }
}
