namespace Tavrin.Builder.Cloud;

/// <summary>Keeps build files in a tree of remote folders. A sub-folder is a list of names joined by "/".</summary>
public interface ICloudService
{
    void ListFiles(string subFolder, Action<ICloudFile[]>? callback);
    void DownloadFile(ICloudFile file, string destination, Action? callback);
    void UploadFile(string filePath, string subFolder, Action? callback);
    void UploadFiles(string localFolder, string subFolder, Action? callback);
    void OpenBuildFolder(string subFolder);
}
