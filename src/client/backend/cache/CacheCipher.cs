using System.Security.Cryptography;

namespace Tavrin.Cache;

/// <summary>The encryption of store files. Its password ships with the game: it deters casual edits and guards no secret.</summary>
static class CacheCipher
{
    const int Iterations = 1000, KeySize = 32, BlockSize = 16;

    static readonly byte[] key = Rfc2898DeriveBytes.Pbkdf2(
        BuildSettings.Get("cachePassword"), Convert.FromHexString(BuildSettings.Get("cacheSalt")),
        Iterations, HashAlgorithmName.SHA1, KeySize);

    public static byte[] Encrypt(byte[] plain)
    {
        using var aes = CreateAes();
        return aes.EncryptCbc(plain, key.AsSpan(0, BlockSize));
    }

    public static byte[] Decrypt(byte[] encrypted)
    {
        using var aes = CreateAes();
        return aes.DecryptCbc(encrypted, key.AsSpan(0, BlockSize));
    }

    static Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
