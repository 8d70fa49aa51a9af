/*
 * Checks over HTTP which pictures the upload endpoint takes, which it refuses and which it evicts
 * to make room. One Upload overload posts as a test player, the other from a chosen loopback
 * address, so that one test can act as several uploaders; the header test writes to a socket
 * itself. Stored pictures are checked by fetching their URLs or by counting the .png files under
 * the data directory.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelko.Server.Tests;

public class ImageHostTests
{
    /// <summary>
    /// A real picture; tests append bytes to it to reach a size or to tell pictures apart, and the
    /// host still accepts the result.
    /// </summary>
    static readonly byte[] Png = File.ReadAllBytes(Path.Combine(TestServer.GameContent, "pages", "images", "pelko.png"));

    static string Key => TestServer.Settings.ImageUploadKey;

    [Fact]
    public async Task AScreenshotIsServedUnderTheHostsOwnNameAndOldOnesMakeRoom()
    {
        await using var server = await TestServer.Start();
        byte[] large = [.. Png, .. new byte[1_000_000]];

        // With the large one below this makes 22 uploads, of which the newest 20 files may stay.
        for (int i = 0; i < 21; i++)
            await Upload(server, Key, Png);
        string url = (await (await Upload(server, Key, large)).ReadJson()).Text("data.url");

        Assert.Matches("/uploads/[0-9a-f]{32}.png$", url);
        Assert.Equal(large, await server.Http.GetByteArrayAsync(url, TestContext.Current.CancellationToken));
        Assert.Equal(20, Directory.GetFiles(server.DataDirectory, "*.png", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public async Task AWrongKeyOtherFilesAndHugeOnesAreRefused()
    {
        await using var server = await TestServer.Start();

        Assert.Equal(HttpStatusCode.Forbidden, (await Upload(server, "guess", Png)).StatusCode);
        // The file name sent still ends in .png, so only the content can give this one away.
        Assert.Equal(HttpStatusCode.BadRequest, (await Upload(server, Key, [.. "<script>"u8])).StatusCode);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await Upload(server, Key, [.. Png, .. new byte[9_000_000]])).StatusCode);
        Assert.Empty(Directory.GetFiles(server.DataDirectory, "*.png", SearchOption.AllDirectories));
    }

    /// <summary>Headers alone, with no body after them: each answer must come from what they declare.</summary>
    [Theory]
    [InlineData("guess", "Content-Length: 8000000", 403)]
    [InlineData("", "Content-Length: 9000000", 413)]
    [InlineData("", "Transfer-Encoding: chunked", 411)]
    public async Task TheKeyAndTheDeclaredSizeAreCheckedBeforeTheBodyIsRead(string key, string declared, int status)
    {
        await using var server = await TestServer.Start();
        using var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, server.Http.BaseAddress!.Port, Cancel);
        var stream = client.GetStream();
        // An empty key stands for the right one, because attribute arguments must be constants.
        // The two empty strings at the end produce the blank line that closes the headers.
        string headers = string.Join("\r\n",
            $"POST /1/upload?key={(key == "" ? Key : key)}&expiration=600 HTTP/1.1", "Host: localhost",
            "Content-Type: multipart/form-data; boundary=pelko", declared, "", "");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(headers), Cancel);

        // Twelve bytes are just the length of "HTTP/1.1 403". A server that waited for the body
        // would send nothing, and the time limit turns that into a failure instead of a hang.
        byte[] answer = new byte[12];
        await stream.ReadExactlyAsync(answer, Cancel).AsTask().WaitAsync(TimeSpan.FromSeconds(30), Cancel);
        Assert.Equal($"HTTP/1.1 {status}", Encoding.ASCII.GetString(answer));
        Assert.Empty(Directory.GetFiles(server.DataDirectory, "*.png", SearchOption.AllDirectories));
    }

    [Fact]
    public async Task AnUploaderEvictsOnlyItsOwnPicturesAndAFullStoreRefusesANewcomer()
    {
        // All eight have the same length but end in a different repeated byte, so a mix-up of two
        // pictures shows.
        byte[][] pictures = [.. Enumerable.Range(0, 8).Select(index => (byte[])[.. Png, .. Enumerable.Repeat((byte)index, 10_000)])];
        // Room for four pictures and 1000 bytes more, while a fifth would need over 10,000.
        await using var server = await TestServer.Start(uploads: new() { PerUploader = 2, BytesInAll = 4 * pictures[0].Length + 1000 });
        var (honest, stranger, newcomer) = (IPAddress.Loopback, IPAddress.Parse("127.0.0.2"), IPAddress.Parse("127.0.0.3"));

        string[] kept = [await Stored(honest, pictures[0]), await Stored(honest, pictures[1])];
        string[] mine = [await Stored(stranger, pictures[2]), await Stored(stranger, pictures[3]), await Stored(stranger, pictures[4])];
        // The store holds four: the stranger's third upload took the place of its first.
        var refused = await Upload(server, Key, pictures[5], newcomer);
        // The newcomer has nothing of its own to give up and is refused, while the stranger can
        // still replace its older picture, pictures[3]. The store then holds 0, 1, 4 and 6.
        string latest = await Stored(stranger, pictures[6]);

        Assert.Equal((HttpStatusCode.ServiceUnavailable, "disk_full"), (refused.StatusCode, (await refused.ReadJson()).Text("errorCode")));
        Assert.NotNull(refused.Headers.RetryAfter?.Delta);
        foreach (var (url, picture) in kept.Zip(pictures))
            Assert.Equal(picture, await server.Http.GetByteArrayAsync(url, Cancel));
        Assert.Equal(pictures[4], await server.Http.GetByteArrayAsync(mine[2], Cancel));
        Assert.Equal(pictures[6], await server.Http.GetByteArrayAsync(latest, Cancel));
        foreach (string evicted in mine[..2])
            Assert.Equal(HttpStatusCode.NotFound, (await server.Get(evicted)).StatusCode);
        // Even with all its own pictures gone, a picture this large would not fit, so none of them goes.
        byte[] large = [.. Png, .. new byte[3 * pictures[0].Length]];
        // Evicting both of the stranger's pictures would leave room for two and 1000 bytes, but
        // this one is longer than three.
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Upload(server, Key, large, stranger)).StatusCode);
        Assert.Equal(pictures[4], await server.Http.GetByteArrayAsync(mine[2], Cancel));

        // A restart knows whose pictures are whose.
        await server.Restart();
        // The space in use must also be known again after the restart, or the newcomer would now
        // get in.
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Upload(server, Key, pictures[7], newcomer)).StatusCode);
        await Stored(honest, pictures[7]);
        // Only the path of a URL from before the restart is used, so the test does not depend on
        // the server keeping its port.
        Assert.Equal(HttpStatusCode.NotFound, (await server.Get(new Uri(kept[0]).PathAndQuery)).StatusCode);
        Assert.Equal(pictures[1], await server.Http.GetByteArrayAsync(new Uri(kept[1]).PathAndQuery, Cancel));
        Assert.Equal(pictures[6], await server.Http.GetByteArrayAsync(new Uri(latest).PathAndQuery, Cancel));

        async Task<string> Stored(IPAddress from, byte[] picture)
        {
            // The status is checked before the URL is read, so a refusal fails as a wrong status
            // and not as a missing field.
            var answer = await Upload(server, Key, picture, from);
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            return (await answer.ReadJson()).Text("data.url");
        }
    }

    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    /// <summary>
    /// The URI is built in full because this request does not go through server.Http, whose
    /// BaseAddress would complete it.
    /// </summary>
    static Task<HttpResponseMessage> Upload(TestServer server, string key, byte[] image, IPAddress from) =>
        RawSocket.InvokerFrom(from).SendAsync(new HttpRequestMessage(HttpMethod.Post, new Uri(server.Http.BaseAddress!, $"/1/upload?key={key}&expiration=600"))
        {
            Content = new MultipartFormDataContent { { new ByteArrayContent(image), "image", "screenshot.png" } },
        }, Cancel);

    /// <summary>
    /// The file name tries to climb out of its folder; the URL pattern and the file counts in the
    /// tests show that the host uses a name of its own.
    /// </summary>
    static Task<HttpResponseMessage> Upload(TestServer server, string key, byte[] image) => new TestPlayer(server).Send(
        $"/1/upload?key={key}&expiration=600", new MultipartFormDataContent { { new ByteArrayContent(image), "image", "../evil.png" } });
}
