using System.Diagnostics;
using System.Net;

namespace Pelko.Server.Tests;

/// <summary>Strangers who know the upload key, which ships with every client, against the server in its own process.</summary>
/// <remarks>Alone, since the memory and delays it reports are the server's only while no other test shares the machine.</remarks>
[Collection(nameof(Alone))]
public class UploadFloodTests
{
    const int Uploads = 400, Addresses = 20, HonestPictures = 3;
    const long LargestBody = 8 * 1024 * 1024;

    static readonly byte[] Png = File.ReadAllBytes(Path.Combine(TestServer.GameContent, "pages", "images", "pelko.png"));

    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task FourHundredUploadsOf8MBAtOnceLeaveEveryHonestPictureAndOtherCallsServed()
    {
        await using var server = new ServerProcess();
        await server.Start();
        var random = new Random(31);
        List<(string Url, byte[] Bytes)> honest = [];
        for (int index = 0; index < HonestPictures; index++)
        {
            byte[] picture = [.. Png, .. random.GetItems<byte>([1, 2, 3], 300_000)];
            var answer = await (await server.Http.PostAsync(UploadPath, Form(picture), Cancel)).ReadJson();
            honest.Add((answer.Text("data.url"), picture));
        }
        long before = Memory(server.Id).Resident;

        // Each form is as large as the host takes, and all are sent at once, without waiting to hear whether they are welcome.
        byte[] large = [.. Png, .. new byte[LargestBody - Png.Length - 1024]];
        var flood = Stopwatch.StartNew();
        var sending = Enumerable.Range(0, Uploads).Select(index => Task.Run(() => Send(index, large))).ToArray();
        List<double> statusMs = [];
        while (!sending.All(task => task.IsCompleted))
        {
            var call = Stopwatch.StartNew();
            Assert.True((await server.NewPlayer().Post("/app/status")).Flag("success"));
            statusMs.Add(call.Elapsed.TotalMilliseconds);
            await Task.Delay(20, Cancel);
        }
        var outcomes = await Task.WhenAll(sending);
        var took = flood.Elapsed;
        var (resident, peak) = Memory(server.Id);

        foreach (var (url, bytes) in honest)
            Assert.Equal(bytes, await server.Http.GetByteArrayAsync(url, Cancel));
        var counts = outcomes.GroupBy(status => status).ToDictionary(group => group.Key, group => group.Count());
        Assert.All(counts.Keys, status => Assert.Contains(status, (int[])[0, 200, 429, 503]));
        // Each address keeps its own latest pictures within its share, and the store within its whole.
        var folders = Directory.GetDirectories(Path.Combine(server.DataDirectory, "uploads"))
            .Select(folder => Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length)).ToList();
        Assert.InRange(folders.Count, 2, 1 + Addresses);
        Assert.All(folders, bytes => Assert.InRange(bytes, 0, 32L * 1024 * 1024));
        long stored = folders.Sum();
        Assert.InRange(stored, 0, 256L * 1024 * 1024);
        Assert.InRange(counts.GetValueOrDefault(200), Addresses, Uploads);
        TestContext.Current.TestOutputHelper!.WriteLine(string.Join(' ',
            $"{Uploads} uploads of 8 MB from {Addresses} addresses in {took.TotalSeconds:0.0} s:",
            string.Join(", ", counts.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value} × {(pair.Key == 0 ? "cut" : pair.Key)}")) + ";",
            $"{stored / 1024 / 1024} MB stored; resident {before / 1024 / 1024} MB before, {resident / 1024 / 1024} MB after, {peak / 1024 / 1024} MB at most;",
            $"/app/status meanwhile p50 {Percentile(statusMs, 0.5):0} ms, worst {statusMs.Max():0} ms over {statusMs.Count} calls"));
        // Without the limits the server held 0.9 to 1.3 GB; the bound is the one the host must keep, with room for a busy machine.
        Assert.InRange(peak, 0, 500L * 1024 * 1024);

        async Task<int> Send(int index, byte[] image)
        {
            var from = IPAddress.Parse($"127.0.0.{2 + (index % Addresses)}");
            try
            {
                using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Http.BaseAddress!, UploadPath)) { Content = Form(image) };
                using var answer = await RawSocket.InvokerFrom(from).SendAsync(request, Cancel);
                return (int)answer.StatusCode;
            }
            catch (HttpRequestException)
            {
                // Refused before its body was read, the connection may close while the rest is still being sent.
                return 0;
            }
        }
    }

    static string UploadPath => $"/1/upload?key={TestServer.Settings.ImageUploadKey}&expiration=600";

    static MultipartFormDataContent Form(byte[] image) =>
        new() { { new ByteArrayContent(image) { Headers = { ContentType = new("image/png") } }, "image", "screenshot.png" } };

    /// <summary>The server's resident memory now and at its highest, as the kernel counts them.</summary>
    static (long Resident, long Peak) Memory(int processId)
    {
        var lines = File.ReadAllLines($"/proc/{processId}/status");
        return (Kilobytes("VmRSS:") * 1024, Kilobytes("VmHWM:") * 1024);

        long Kilobytes(string field) => long.Parse(lines.Single(line => line.StartsWith(field, StringComparison.Ordinal))[field.Length..].Trim().Split(' ')[0]);
    }

    static double Percentile(List<double> values, double rank) => values.Order().ElementAt((int)(rank * (values.Count - 1)));
}
