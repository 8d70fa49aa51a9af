/*
 * Runs the Drive service against scripted HTTP answers, so uploads, listings and downloads go
 * through the real Google client without leaving the test. Connect installs the answers and passes
 * the game's network to the client through Handlers, which also lets a test read the requests
 * back. Completion callbacks come later, so each test steps the game until they have arrived.
 */
using System.Net;
using Google.Apis.Drive.v3;
using Google.Apis.Http;
using Google.Apis.Services;
using Tavrin.Builder.Cloud;
using Tavrin.Builder.Cloud.Drive;

namespace Pelko.Tests;

public sealed class CloudDriveTests
{
    [Theory]
    [InlineData(true, "POST PUT DELETE")]
    [InlineData(false, "POST PUT")]
    public void The_old_copy_of_a_build_goes_only_after_the_new_one_is_up(bool isTaken, string expected) => Sandbox.Run(game =>
    {
        var service = Connect(game, uploadStatus: isTaken ? HttpStatusCode.OK : HttpStatusCode.Forbidden);
        // Only app.apk is sent: a second upload for the .txt would add another POST to the
        // expected methods.
        foreach (string name in (string[])["app.apk", "app.apk.txt"])
            File.WriteAllText(Path.Combine(game.Phone.DataDirectory, name), "build");
        int calls = 0;
        service.UploadFiles(game.Phone.DataDirectory, "release", () => calls++);
        // The folder "gone" does not exist, so reading fails and is logged, but the callback must
        // still come or the wait for two calls would never end.
        service.UploadFile(Path.Combine(game.Phone.DataDirectory, "gone", "app.apk"), "release", () => calls++);
        game.Until(() => calls == 2);

        var sent = game.Network.Requests.Select(request => request.Message).ToList();
        Assert.Equal(expected, string.Join(' ', sent.Select(message => message.Method).Where(method => method != HttpMethod.Get)));
        Assert.True(game.HasLogged("ReadAllBytes failed"));
        // The quote in the root's name must be escaped, or it would end the string inside the
        // Drive query.
        Assert.Contains(sent, message => Uri.UnescapeDataString(message.RequestUri!.Query).Contains(@"'ro\'ot' in"));
    });

    [Fact]
    public void Listed_builds_are_downloaded_unless_their_name_is_a_path() => Sandbox.Run(game =>
    {
        var service = Connect(game, HttpStatusCode.OK);
        ICloudFile[]? files = null;
        service.ListFiles("release", listed => files = listed);
        game.Until(() => files is not null);
        // The sizes are 1.5 and 2.5 times 1024 * 1024 bytes; both give 2, as halves round to the
        // even number.
        Assert.Equal([2, 2], files!.Select(file => file.Size));

        int calls = 0;
        foreach (var file in files!) service.DownloadFile(file, Path.Combine(game.Phone.DataDirectory, "builds"), () => calls++);
        game.Until(() => calls == 2);
        // The search covers the parent of "builds", where "../x.apk" would have landed.
        string saved = Assert.Single(Directory.GetFiles(game.Phone.DataDirectory, "*.apk", SearchOption.AllDirectories));
        Assert.Equal("build", File.ReadAllText(saved));

        game.Network.Intercept = _ => TestNetwork.Answer("{}", HttpStatusCode.Forbidden);
        service.ListFiles("release", listed => files = listed);
        game.Until(() => files.Length == 0);
        Assert.True(game.HasLogged("ListFiles failed"));
    });

    static GoogleDriveCloudService Connect(TestGame game, HttpStatusCode uploadStatus)
    {
        // The arms are tried in order: methods first, then file content, then the folder lookup;
        // any other GET receives the list of builds.
        game.Network.Intercept = request => (request.Message.Method.Method, request.Message.RequestUri!.Query) switch
        {
            ("POST", _) => new HttpResponseMessage { Headers = { Location = new Uri("https://drive.example/upload") } },
            ("PUT", _) => TestNetwork.Answer("""{"id":"new"}""", uploadStatus),
            ("DELETE", _) => TestNetwork.Answer(""),
            (_, var query) when query.Contains("alt=media") => TestNetwork.Answer("build"),
            (_, var query) when query.Contains("apps.folder") => TestNetwork.Answer("""{"files":[{"id":"1","name":"release"}]}"""),
            _ => TestNetwork.Answer(
                """{"files":[{"id":"2","name":"app.apk","size":1572864},{"id":"3","name":"../x.apk","size":2621440}]}"""),
        };
        var client = new BaseClientService.Initializer { HttpClientFactory = new Handlers(game.Network), GZipEnabled = false };
        return new GoogleDriveCloudService("ro'ot", new DriveService(client));
    }

    sealed class Handlers(HttpMessageHandler network) : HttpClientFactory
    {
        protected override HttpMessageHandler CreateHandler(CreateHttpClientArgs args) => network;
    }
}
