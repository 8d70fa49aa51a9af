using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Tavrin.Platform;

/// <summary>Secrets that outlive a run: one encrypted file each, in a directory that only its owner can enter.</summary>
public static class ProtectedStorage
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    static Lazy<IDataProtectionProvider>? provider;

    static string Folder => Host.DataPath("secrets");

    static IDataProtectionProvider Provider => (provider ??= Open()).Value;

    /// <summary>
    /// Takes the data directory's keys and, when it has some, reads them in the background: reading a key ring takes some fifty
    /// milliseconds, which the first secret would otherwise wait for. A new directory gets its key with its first secret.
    /// </summary>
    internal static Lazy<IDataProtectionProvider> Open()
    {
        var opening = provider = new Lazy<IDataProtectionProvider>(() => DataProtectionProvider.Create(
            CreateFolder().CreateSubdirectory("keys"), builder => builder.SetApplicationName(Application.Identifier)));
        if (Directory.Exists(Path.Combine(Folder, "keys"))) Task.Run(() => ReadKeys(opening));
        return opening;
    }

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

    /// <summary>Whatever goes wrong here goes wrong again, and is reported, with the first secret.</summary>
    static void ReadKeys(Lazy<IDataProtectionProvider> opening)
    {
        try
        {
            opening.Value.CreateProtector(nameof(ReadKeys)).Protect([]);
        }
        catch (Exception exception) when (exception is CryptographicException || AtomicFile.IsFileError(exception))
        {
        }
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
