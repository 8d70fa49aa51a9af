/*
 * Creates the storage directory and holds a lock file in it open for as long as the object lives.
 * A second instance on the same path fails in the constructor with a LaunchException, so callers
 * need no check of their own.
 */
using Tavrin.Platform;

namespace Pelko.Desktop;

/// <summary>The app's storage, locked so that two games never write the same files.</summary>
public sealed class DataDirectory : IDisposable
{
    readonly FileStream lockFile;

    public DataDirectory(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            // FileShare.None makes the open handle the lock. The file itself stays behind after
            // Dispose and blocks nobody.
            lockFile = new FileStream(Path.Combine(FullPath, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception) || exception is ArgumentException)
        {
            // An IOException while the lock file exists is read as another holder; a denied access
            // or a malformed path gets the second message.
            throw new LaunchException(exception is IOException && File.Exists(Path.Combine(path, "lock"))
                ? $"The data directory {path} is in use by another Pelko; give this one its own with --data."
                : $"The data directory {path} cannot be written.");
        }
    }

    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "pelko");

    public string FullPath { get; }

    public void Dispose() => lockFile.Dispose();
}
