/*
 * Makes random text secrets, hashes them one way, and compares strings without letting the time
 * taken show where they differ.
 */
using System.Security.Cryptography;
using System.Text;

namespace Pelko.Server.Accounts;

/// <summary>Makes, hashes and compares values that must not be guessed.</summary>
static class Secrets
{
    public static string Create() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>
    /// Strings of different byte lengths are unequal at once.
    /// </summary>
    public static bool AreEqual(string first, string second) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(first), Encoding.UTF8.GetBytes(second));
}
