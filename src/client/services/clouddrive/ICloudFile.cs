namespace Tavrin.Builder.Cloud;

/// <summary>One remote build file.</summary>
public interface ICloudFile
{
    string Name { get; }
    string Id { get; }
    DateTime? CreatedTime { get; }

    /// <summary>In mebibytes.</summary>
    int Size { get; }

    /// <summary>For the caller's own use.</summary>
    bool IsDownloading { get; set; }
}
