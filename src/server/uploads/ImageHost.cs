using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;
using Pelko.Server.Accounts;
using Pelko.Server.Wire;

namespace Pelko.Server.Uploads;

/// <summary>
/// Stands in for the image host of the bug report: keeps the latest screenshots of each uploader under names of its own, one folder
/// per uploader. An upload's key and declared size are checked, and room for it is held, before its body is read; the body then goes
/// straight to disk. An uploader's pictures are evicted only to make room for its own.
/// </summary>
sealed class ImageHost
{
    /// <summary>Bytes read and written at a time: the memory that one upload holds, beside the server's own buffers.</summary>
    const int ChunkBytes = 64 * 1024;

    /// <summary>The folder of pictures stored by a release that kept them all together, and evicts none of them.</summary>
    const string EarlierUploads = "";

    const string Partial = ".part";

    static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    readonly string directory, key;
    readonly UploadLimits limits;
    readonly Lock gate = new();
    readonly Dictionary<string, Uploader> uploaders = [];
    readonly Dictionary<string, Picture> pictures = [];
    long storedBytes, heldBytes;

    public ImageHost(string directory, string key, UploadLimits limits)
    {
        (this.directory, this.key, this.limits) = (directory, key, limits);
        Directory.CreateDirectory(directory);
        foreach (var file in new DirectoryInfo(directory).EnumerateFiles("*", SearchOption.AllDirectories).OrderBy(file => file.LastWriteTimeUtc))
        {
            string owner = file.DirectoryName == Path.GetFullPath(directory) ? EarlierUploads : file.Directory!.Name;
            // A picture cut off by a stop is no one's.
            if (file.Extension == Partial)
                file.Delete();
            else if (file.Extension == ".png")
                Keep(owner, new Picture(Path.GetFileNameWithoutExtension(file.Name), file.FullName, file.Length));
        }
    }

    public void Map(Routes routes)
    {
        routes.PostStream("/1/upload", Upload, limits.ImageBytes);
        routes.Get("/uploads/{name}.png", call => Download(call.PathValue("name")));
    }

    Reply Download(string name)
    {
        string? path;
        lock (gate)
            path = pictures.GetValueOrDefault(name)?.Path;
        try
        {
            return path is null ? Reply.NotFound : Reply.FromFile(path, "image/png");
        }
        catch (FileNotFoundException)
        {
            // Evicted while it was being found.
            return Reply.NotFound;
        }
    }

    async Task<object> Upload(Call call)
    {
        if (!Secrets.AreEqual(call.Request.Query["key"].ToString(), key))
            throw new RefusedException(ErrorKeys.InvalidRequest, "Wrong key", StatusCodes.Status403Forbidden);
        if (call.Request.ContentLength is not { } declared)
            throw new RefusedException(ErrorKeys.InvalidRequest, "The upload must declare its size", StatusCodes.Status411LengthRequired);
        if (declared > limits.ImageBytes)
            throw new RefusedException(ErrorKeys.InvalidRequest, "The image is too large", StatusCodes.Status413PayloadTooLarge);
        if (!MediaTypeHeaderValue.TryParse(call.Request.ContentType, out var type)
            || HeaderUtilities.RemoveQuotes(type.Boundary) is not { Length: > 0 and <= 70 } boundary)
            throw new RefusedException(ErrorKeys.InvalidRequest, "The image must come in a form", StatusCodes.Status400BadRequest);

        string owner = Owner(call.Request.HttpContext.Connection.RemoteIpAddress);
        Hold(owner, declared, call.Request.HttpContext.Response);
        string name = Secrets.Create();
        string folder = Path.Combine(directory, owner);
        string partial = Path.Combine(folder, name + Partial);
        try
        {
            Directory.CreateDirectory(folder);
            long size = await Receive(new MultipartReader(boundary.ToString(), call.Request.Body), partial)
                ?? throw new RefusedException(ErrorKeys.InvalidRequest, "The image must be a PNG file", StatusCodes.Status400BadRequest);
            string path = Path.Combine(folder, name + ".png");
            File.Move(partial, path);
            lock (gate)
                Keep(owner, new Picture(name, path, size));
        }
        finally
        {
            File.Delete(partial);
            lock (gate)
            {
                uploaders[owner].Held.Remove(declared);
                heldBytes -= declared;
            }
        }
        return new { Data = new { Url = $"{call.Origin}/uploads/{name}.png" } };
    }

    /// <summary>
    /// Holds room for an upload, made from the uploader's own oldest pictures if need be; refuses it, evicting nothing, if even
    /// those would not make enough.
    /// </summary>
    void Hold(string owner, long bytes, HttpResponse response)
    {
        lock (gate)
        {
            if (!uploaders.TryGetValue(owner, out var uploader))
                uploaders[owner] = uploader = new Uploader();
            long own = uploader.Pictures.Sum(picture => picture.Bytes);
            RefusedException? refusal =
                uploader.Held.Count >= limits.PerUploader || uploader.Held.Sum() + bytes > limits.BytesPerUploader
                    ? new(ErrorKeys.InvalidRequest, "Too many uploads at once", StatusCodes.Status429TooManyRequests)
                    : storedBytes - own + heldBytes + bytes > limits.BytesInAll
                        ? new(ErrorKeys.DiskFull, "The store of pictures is full", StatusCodes.Status503ServiceUnavailable)
                        : null;
            if (refusal is not null)
            {
                response.Headers.RetryAfter = $"{(int)limits.RetryAfter.TotalSeconds}";
                throw refusal;
            }

            while (uploader.Pictures.First is { Value: var oldest } && (uploader.Pictures.Count + uploader.Held.Count >= limits.PerUploader
                || uploader.Bytes + bytes > limits.BytesPerUploader || storedBytes + heldBytes + bytes > limits.BytesInAll))
            {
                File.Delete(oldest.Path);
                uploader.Pictures.RemoveFirst();
                pictures.Remove(oldest.Name);
                storedBytes -= oldest.Bytes;
            }
            uploader.Held.Add(bytes);
            heldBytes += bytes;
        }
    }

    /// <summary>Writes the first file of the form that starts as a PNG file does, and gives its size; null if there is none.</summary>
    static async Task<long?> Receive(MultipartReader form, string partial)
    {
        byte[] chunk = new byte[ChunkBytes];
        try
        {
            while (await form.ReadNextSectionAsync() is { } section)
            {
                if (!ContentDispositionHeaderValue.TryParse(section.ContentDisposition, out var disposition)
                    || disposition.Name.Value != "image" || !disposition.IsFileDisposition())
                    continue;
                int start = await section.Body.ReadAtLeastAsync(chunk.AsMemory(0, PngSignature.Length), PngSignature.Length, throwOnEndOfStream: false);
                if (!chunk.AsSpan(0, start).SequenceEqual(PngSignature))
                    return null;
                await using var file = new FileStream(partial, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
                await file.WriteAsync(chunk.AsMemory(0, start));
                long size = start;
                for (int read; (read = await section.Body.ReadAsync(chunk)) > 0; size += read)
                    await file.WriteAsync(chunk.AsMemory(0, read));
                return size;
            }
            return null;
        }
        catch (Exception exception) when (Routes.IsUnreadable(exception))
        {
            throw Routes.Unreadable(exception);
        }
    }

    /// <summary>Under the lock: adds a stored picture, the latest of its uploader.</summary>
    void Keep(string owner, Picture picture)
    {
        if (!uploaders.TryGetValue(owner, out var uploader))
            uploaders[owner] = uploader = new Uploader();
        uploader.Pictures.AddLast(picture);
        pictures[picture.Name] = picture;
        storedBytes += picture.Bytes;
    }

    /// <summary>The folder of an address: its bytes in hexadecimal, which every file system takes as a name.</summary>
    static string Owner(IPAddress? address) =>
        Convert.ToHexStringLower((address is { IsIPv4MappedToIPv6: true } ? address.MapToIPv4() : address ?? IPAddress.None).GetAddressBytes());

    sealed record Picture(string Name, string Path, long Bytes);

    sealed class Uploader
    {
        /// <summary>Oldest first.</summary>
        public LinkedList<Picture> Pictures { get; } = [];

        /// <summary>The declared sizes of the uploads in progress.</summary>
        public List<long> Held { get; } = [];

        public long Bytes => Pictures.Sum(picture => picture.Bytes) + Held.Sum();
    }
}
