using System.Net;

namespace Pelko.Server.Tests;

public class ImageHostTests
{
    static readonly byte[] Png = File.ReadAllBytes(Path.Combine(TestServer.GameContent, "pages", "images", "pelko.png"));

    static string Key => TestServer.Settings.ImageUploadKey;

    [Fact]
    public async Task AScreenshotIsServedUnderTheHostsOwnNameAndOldOnesMakeRoom()
    {
        await using var server = await TestServer.Start();
        byte[] large = [.. Png, .. new byte[1_000_000]];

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
        Assert.Equal(HttpStatusCode.BadRequest, (await Upload(server, Key, [.. "<script>"u8])).StatusCode);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await Upload(server, Key, [.. Png, .. new byte[9_000_000]])).StatusCode);
        Assert.Empty(Directory.GetFiles(server.DataDirectory, "*.png", SearchOption.AllDirectories));
    }

    static Task<HttpResponseMessage> Upload(TestServer server, string key, byte[] image) => new TestPlayer(server).Send(
        $"/1/upload?key={key}&expiration=600", new MultipartFormDataContent { { new ByteArrayContent(image), "image", "../evil.png" } });
}
