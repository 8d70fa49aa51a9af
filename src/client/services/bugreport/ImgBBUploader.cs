/*
 * Uploads one PNG as multipart form data. UploadImage is a routine: its caller waits for it to
 * finish and then reads HostedUrl.
 */
using Pelko;

namespace Tavrin.BugReport;

/// <summary>Posts a screenshot to the image host.</summary>
public sealed class ImgBBUploader : Component, IScreenshotUploader
{
    const string APIUrl = "/1/upload?key={0}&expiration={1}";
    const int TimeoutSeconds = 20;

    public required string APIKey;

    /// <summary>Seconds for which the host keeps the picture: 180 days.</summary>
    public int Expiration = 15552000;

    public string? HostedUrl { get; set; }

    public IEnumerable<Wait> UploadImage(byte[] data)
    {
        // Cleared first, so that a failed upload cannot leave the link of an earlier picture
        // behind.
        HostedUrl = null;
        // The key becomes part of the request address, so it is registered before that address is
        // built.
        LogSecrets.Add(APIKey);
        var form = new MultipartFormDataContent
        {
            { new ByteArrayContent(data) { Headers = { ContentType = new("image/png") } }, "image", "screenshot.png" },
        };
        using var request = HttpCall.Post(BackendHosts.Images + string.Format(APIUrl, Uri.EscapeDataString(APIKey), Expiration), form);
        request.TimeoutSeconds = TimeoutSeconds;
        request.Send();
        // The using declaration keeps the request alive across this wait and disposes of it when
        // the routine ends.
        yield return Wait.Until(() => request.IsDone);

        // Needs a request without error, readable JSON and success set in it. If data is missing
        // all the same, the link stays null and nothing is logged.
        if (request.Error is null && Json.TryRead(request.Text, out APIResult? result) && result.success) HostedUrl = result.data?.url;
        else Log.Error($"ImgBBUploader - UploadImage() error={request.Error ?? "The host did not take the picture"}");
    }

    sealed record APIResult(bool success, APIResultData? data);

    sealed record APIResultData(string? url);
}
