/*
 * Presents a drive record through ICloudFile, reading its values on demand; only IsDownloading is
 * kept here.
 */
using DriveFile = Google.Apis.Drive.v3.Data.File;

namespace Tavrin.Builder.Cloud.Drive;

/// <summary>A build file as the drive lists it.</summary>
public sealed class GoogleDriveFile(DriveFile record) : ICloudFile
{
    const double BytesPerMebibyte = 1 << 20;

    public string Name => record.Name;
    public string Id => record.Id;
    public DateTime? CreatedTime => record.CreatedTimeDateTimeOffset?.UtcDateTime;
    /// <summary>
    /// Rounds to the nearest mebibyte, so a 400 KiB file shows 0, as does one with no size.
    /// </summary>
    public int Size => Convert.ToInt32((record.Size ?? 0) / BytesPerMebibyte);
    public bool IsDownloading { get; set; }
}
