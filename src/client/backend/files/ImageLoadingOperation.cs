using Tavrin.Utilities;

namespace Tavrin.Cache;

/// <summary>Downloads a picture and keeps it as a PNG file.</summary>
public sealed class ImageLoadingOperation(string url, int cacheTime) : LoadingOperation(url, cacheTime)
{
    static readonly string[] acceptedTypes = ["image/jpg", "image/jpeg", "image/png"];

    public override void Load()
    {
        base.Load();
        WebRequestUtilities.GetTexture(Url, OnDownloaded);
    }

    void OnDownloaded(HttpCall request)
    {
        string contentType = request.GetResponseHeader("content-type") ?? "";
        // A body that did not decode still came as an answer: its type is judged first, and the missing picture after.
        if (request.Result is not (HttpResult.Success or HttpResult.DataProcessingError)) Fail(DescribeFailure(request));
        else if (!acceptedTypes.Any(contentType.Contains)) Fail($"Image bad format content-type={contentType}, url={Url}");
        else if (request.Texture is not { } texture) Fail("");
        else if (CacheTime <= 0) Succeed(texture);
        else Save(texture);
    }

    void Save(Picture texture)
    {
        string fileName = Path.Combine(FileManager.PictureFolder, FileManager.GetCacheKey(Url) + ".png");
        FileManager.Trace($"SaveFile Url={Url} fileName={fileName} cacheTime={CacheTime}");
        byte[] png = texture.EncodePng();
        // If the write fails, the next lookup finds no file and drops the entry.
        MainThread.After(Task.Run(() => AtomicFile.Write(fileName, png)), () =>
        {
            SaveInCache(CacheContentType.ImageFile, fileName);
            Succeed(texture);
            FileManager.Trace($"Write file complete Url={Url}");
        });
    }
}
