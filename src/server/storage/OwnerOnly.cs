namespace Pelko.Server.Storage;

/// <summary>
/// The database holds the key that signs tickets, so it and its copies are for the owner's eyes only. SQLite gives its journal
/// and WAL the mode of the database file, so setting the file's mode covers them too.
/// </summary>
static class OwnerOnly
{
    const UnixFileMode File = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode Folder = File | UnixFileMode.UserExecute;

    public static void CreateDirectory(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, Folder);
    }

    /// <summary>Creates the file empty if it is missing, and narrows its mode if it is wider.</summary>
    public static void Keep(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        if (!System.IO.File.Exists(path))
            new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = File })
                .Dispose();
        else if (System.IO.File.GetUnixFileMode(path) != File)
            System.IO.File.SetUnixFileMode(path, File);
    }
}
