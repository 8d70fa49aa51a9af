/*
 * Lists, downloads and uploads build files in folders below one root folder of a drive. Each
 * public operation hands its work to Run, which carries it out on a background task through
 * Attempt and then calls back. Attempt logs a failure and swallows it, so a callback means that
 * the work has ended, not that it succeeded. Sub-folder paths are resolved by FindFolder, which,
 * like the listing of builds, rests on List.
 */
using Google.Apis.Drive.v3;
using DriveFile = Google.Apis.Drive.v3.Data.File;

namespace Tavrin.Builder.Cloud.Drive;

/// <summary>Build tooling over an authorised drive client. Every operation calls back on the main thread, however it ended.</summary>
public sealed class GoogleDriveCloudService(string folderId, DriveService drive) : ICloudService
{
    public const string ApkMimeType = "application/vnd.android.package-archive", AabMimeType = "application/x-zip";

    const string FolderMimeType = "application/vnd.google-apps.folder";
    const string FolderFilter = $"mimeType='{FolderMimeType}'", BuildFilter = $"(mimeType='{AabMimeType}' or mimeType='{ApkMimeType}')";
    const string Fields = "id, name, size, createdTime";
    const string FolderPage = "https://drive.google.com/drive/folders/";

    public string FolderId => folderId;

    public void ListFiles(string subFolder, Action<ICloudFile[]>? callback)
    {
        // Stays empty when the folder is missing or the request fails, so the callback gets an
        // array in either case.
        ICloudFile[] files = [];
        Run(nameof(ListFiles), () => callback?.Invoke(files), async () =>
        {
            if (await FindFolder(subFolder, create: false) is { } folder)
                files = [.. (await List(folder, BuildFilter, $"{Fields}, mimeType")).Select(record => new GoogleDriveFile(record))];
        });
    }

    public void DownloadFile(ICloudFile file, string destination, Action? callback) => Run("WriteAllBytes", callback, async () =>
    {
        // The name comes from the drive, where it may hold a path.
        if (file.Name is null or "" or "." or ".." || file.Name.AsSpan().ContainsAny('/', '\\', ':'))
            throw new IOException($"\"{file.Name}\" is not a plain file name");
        using var content = new MemoryStream();
        // The download reports a failure in its result instead of throwing, so it is rethrown here
        // for Attempt to log, before anything is written to the destination.
        if ((await drive.Files.Get(file.Id).DownloadAsync(content)).Exception is { } failure) throw failure;
        AtomicFile.Write(Path.Combine(destination, file.Name), content.ToArray());
    });

    public void UploadFile(string filePath, string subFolder, Action? callback) =>
        Run(nameof(UploadFile), callback, () => Upload([filePath], subFolder));

    /// <summary>
    /// Only .apk and .aab files are taken. The folder is read inside the work, so a missing one is
    /// logged like other failures and the callback still comes.
    /// </summary>
    public void UploadFiles(string localFolder, string subFolder, Action? callback) => Run(nameof(UploadFiles), callback, () =>
        Upload([.. Directory.GetFiles(localFolder).Where(path => MimeTypeOf(path) is not null).Order()], subFolder));

    public void OpenBuildFolder(string subFolder)
    {
        // Set by the background work and read by Open, which runs after that work has ended. It
        // stays null if the folder was not found or the search failed, and then nothing is opened.
        string? folder = null;
        Run(nameof(OpenBuildFolder), Open, async () => folder = await FindFolder(subFolder, create: false));

        void Open()
        {
            if (folder is not null) Host.OpenUrl(FolderPage + Uri.EscapeDataString(folder));
        }
    }

    /// <summary>
    /// The extension is lowered first, so "Game.APK" counts as an APK. Null marks a file that is
    /// not a build.
    /// </summary>
    static string? MimeTypeOf(string path) =>
        Path.GetExtension(path).ToLowerInvariant() switch { ".apk" => ApkMimeType, ".aab" => AabMimeType, _ => null };

    static void Run(string operation, Action? callback, Func<Task> work) =>
        MainThread.After(Task.Run(() => Attempt(operation, work)), () => callback?.Invoke());

    static async Task Attempt(string operation, Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception exception)
        {
            Log.Error($"GoogleDriveCloudService - {operation} failed, error={exception.Message}");
        }
    }

    async Task Upload(string[] paths, string subFolder)
    {
        // With create set, FindFolder returns an id or throws, hence the "!".
        string folder = (await FindFolder(subFolder, create: true))!;
        // Listed before the uploads start, so the new copies are not among those that Replace
        // deletes.
        var existing = await List(folder, BuildFilter, Fields);
        // The files go up side by side, each in its own Attempt, so one failure does not stop the
        // others.
        await Task.WhenAll(paths.Select(path => Attempt("Upload", () => Replace(path, folder, existing))));
    }

    /// <summary>The old copies go only once the new one is up.</summary>
    async Task Replace(string path, string folder, IList<DriveFile> existing)
    {
        byte[]? bytes = null;
        // A failed read is logged under its own name and leaves bytes null, which ends this file's
        // upload with the old copies untouched.
        await Attempt("ReadAllBytes", async () => bytes = await File.ReadAllBytesAsync(path));
        if (bytes is null) return;

        var record = new DriveFile { Name = Path.GetFileName(path), MimeType = MimeTypeOf(path), Parents = [folder] };
        var upload = drive.Files.Create(record, new MemoryStream(bytes), record.MimeType ?? "application/octet-stream");
        (upload.Fields, upload.SupportsTeamDrives) = (Fields, true);
        // Throwing here skips the deletions below, so a failed upload leaves the earlier build in
        // place.
        if ((await upload.UploadAsync()).Exception is { } failure) throw failure;
        foreach (var old in existing.Where(file => file.Name == record.Name))
            await Attempt("Delete", () => drive.Files.Delete(old.Id).ExecuteAsync());
    }

    /// <summary>
    /// Walks down from the root one name at a time, with a listing for each. For "android/beta" it
    /// looks for "android" in the root, then for "beta" inside that. Without create, the first
    /// missing name ends the walk with null; with it, the missing folder is made and the walk goes
    /// on inside it.
    /// </summary>
    async Task<string?> FindFolder(string subFolder, bool create)
    {
        string? current = folderId;
        foreach (string name in subFolder.Split('/'))
        {
            var child = (await List(current, FolderFilter, Fields)).FirstOrDefault(folder => folder.Name == name);
            current = child?.Id ?? (create ? await CreateFolder(name, current) : null);
            if (current is null) break;
        }

        return current;
    }

    async Task<string> CreateFolder(string name, string parent)
    {
        var request = drive.Files.Create(new DriveFile { Name = name, MimeType = FolderMimeType, Parents = [parent] });
        (request.Fields, request.SupportsTeamDrives) = (Fields, true);
        return (await request.ExecuteAsync())?.Id ?? throw new IOException($"The folder \"{name}\" was not created");
    }

    async Task<IList<DriveFile>> List(string parent, string filter, string fields)
    {
        var request = drive.Files.List();
        // Backslashes are doubled before quotes are escaped; the other way round, the backslash
        // just added before a quote would be doubled too and the quote would end the string.
        request.Q = $"'{parent.Replace(@"\", @"\\").Replace("'", @"\'")}' in parents and trashed = false and {filter}";
        (request.Fields, request.Spaces, request.PageSize, request.SupportsTeamDrives) = ($"files({fields})", "drive", 100, true);
        return (await request.ExecuteAsync()).Files ?? [];
    }
}
