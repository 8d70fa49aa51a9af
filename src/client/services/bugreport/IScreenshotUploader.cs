namespace Tavrin.BugReport;

/// <summary>Puts a picture where the reader of a report can see it.</summary>
public interface IScreenshotUploader
{
    /// <summary>The address of the last upload; null when it failed.</summary>
    string? HostedUrl { get; set; }

    IEnumerable<Wait> UploadImage(byte[] data);
}
