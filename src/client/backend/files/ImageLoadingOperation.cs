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
        if (request is not { Result: HttpResult.Success, Texture: { } texture }) Fail(DescribeFailure(request));
        else if (!acceptedTypes.Any(contentType.Contains)) Fail($"Image bad format content-type={contentType}, url={Url}");
        else if (CacheTime <= 0) Succeed(texture);
        else Save(texture);
    }

    void Save(Picture texture)
    {
        string fileName = Path.Combine(FileManager.PictureFolder, FileManager.GetCacheKey(Url) + ".png");
        FileManager.Trace($"SaveFile Url={Url} fileName={fileName} cacheTime={CacheTime}");
        // If the write fails, the next lookup finds no file and drops the entry.
        MainThread.After(Task.Run(() => AtomicFile.Write(fileName, texture.EncodePng())), () =>
        {
            SaveInCache(CacheContentType.ImageFile, fileName);
            Succeed(texture);
            FileManager.Trace($"Write file complete Url={Url}");
        });
    }
}
