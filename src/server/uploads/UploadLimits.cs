namespace Pelko.Server.Uploads;

/// <summary>
/// What the image host of the bug report takes, from one uploader and in all, each with the reason for its size. Its key ships with
/// every client, so anyone may upload: these limits, not the key, keep the store and the memory bounded. An upload carries no player's
/// identity, so an uploader is an address.
/// </summary>
sealed record UploadLimits
{
    /// <summary>A screenshot of the largest window as a PNG, with its form around it, is well under this.</summary>
    public long ImageBytes { get; init; } = 8 * 1024 * 1024;

    /// <summary>Each bug report sends one picture; players behind one router share an address, and twenty reports of theirs are
    /// plenty to read. Beyond this the uploader's own oldest picture makes room.</summary>
    public int PerUploader { get; init; } = 20;

    /// <summary>Four of the largest pictures at once from one address; more is refused with 429 until one of them is stored.</summary>
    public long BytesPerUploader { get; init; } = 32 * 1024 * 1024;

    /// <summary>The store never takes more of the owner's disk, however many addresses send. A full store refuses a newcomer with
    /// 503 rather than evict another uploader's picture, and bounds what is read at once to a few dozen pictures.</summary>
    public long BytesInAll { get; init; } = 256 * 1024 * 1024;

    /// <summary>A refused uploader may try again once an upload in progress has had time to end.</summary>
    public TimeSpan RetryAfter { get; init; } = TimeSpan.FromSeconds(30);
}
