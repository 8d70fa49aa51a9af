using Microsoft.AspNetCore.Http;
using Pelko.Server.Accounts;
using Pelko.Server.Wire;

namespace Pelko.Server.Uploads;

/// <summary>Stands in for the image host of the bug report: keeps the latest screenshots under names of its own.</summary>
sealed class ImageHost(string directory, string key)
{
    const int MaxRequestBytes = 8 * 1024 * 1024;
    const int KeptImages = 20;

    readonly Lock gate = new();

    static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public void Map(Routes routes)
    {
        routes.Post("/1/upload", Upload, MaxRequestBytes);
        routes.Get("/uploads/{name}.png", call => Download(call.PathValue("name")));
    }

    Reply Download(string name) => name.All(char.IsAsciiHexDigit) ? Reply.FromFile(PathOf(name), "image/png") : Reply.NotFound;

    object Upload(Call call)
    {
        if (!Secrets.AreEqual(call.Request.Query["key"].ToString(), key))
            throw new RefusedException(ErrorKeys.InvalidRequest, "Wrong key", StatusCodes.Status403Forbidden);
        if (call.File("image") is not { } image || !image.AsSpan().StartsWith(PngSignature))
            throw new RefusedException(ErrorKeys.InvalidRequest, "The image must be a PNG file", StatusCodes.Status400BadRequest);

        string name = Secrets.Create();
        lock (gate)
        {
            var stored = Directory.CreateDirectory(directory).GetFiles();
            foreach (var old in stored.OrderByDescending(file => file.LastWriteTimeUtc).Skip(KeptImages - 1))
                old.Delete();
            File.WriteAllBytes(PathOf(name), image);
        }
        return new { Data = new { Url = $"{call.Origin}/uploads/{name}.png" } };
    }

    string PathOf(string name) => Path.Combine(directory, $"{name}.png");
}
