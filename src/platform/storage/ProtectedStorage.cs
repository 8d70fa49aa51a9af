using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Tavrin.Platform;

/// <summary>Secrets that outlive a run: one encrypted file each, in a directory that only its owner can enter.</summary>
public static class ProtectedStorage
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    static string Folder => Host.DataPath("secrets");

    // Setting up the key ring is slow, so it waits for the first secret.
    static IDataProtectionProvider Provider => field ??= DataProtectionProvider.Create(
        CreateFolder().CreateSubdirectory("keys"), builder => builder.SetApplicationName(Application.Identifier));

    /// <summary>Empty when the secret is absent or can no longer be read.</summary>
    public static string GetString(string key)
    {
        string secret = "";
        if (File.Exists(PathOf(key))) Attempt(() => secret = Provider.CreateProtector(key).Unprotect(File.ReadAllText(PathOf(key))));
        return secret;
    }

    /// <summary>False when the secret could not be written.</summary>
    public static bool SetString(string key, string secret) =>
        Attempt(() => AtomicFile.Write(PathOf(key), Provider.CreateProtector(key).Protect(secret)));

    public static void DeleteKey(string key)
    {
        if (File.Exists(PathOf(key))) Attempt(() => File.Delete(PathOf(key)));
    }

    static string PathOf(string key) => Path.Combine(Folder, key);

    static DirectoryInfo CreateFolder()
    {
        var folder = Directory.CreateDirectory(Folder);
        if (!OperatingSystem.IsWindows()) folder.UnixFileMode = OwnerOnly;
        return folder;
    }

    static bool Attempt(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception exception) when (exception is CryptographicException || AtomicFile.IsFileError(exception))
        {
            Log.Warning($"ProtectedStorage - Attempt() : {exception.Message}");
            return false;
        }
    }
}
