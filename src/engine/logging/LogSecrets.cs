using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Tavrin.Engine;

/// <summary>Keeps secrets out of every log line: the values it was told of, and whatever stands in a field that holds one.</summary>
public static partial class LogSecrets
{
    public const string Mask = "******";

    // A shorter value would blot out ordinary words and numbers.
    const int ShortestSecret = 8;
    const string Fields = "authKey|token|pushToken|crc|deviceId|ticket";

    static ImmutableHashSet<string> secrets = [];

    public static void Add(string? secret)
    {
        if (secret is { Length: >= ShortestSecret })
            ImmutableInterlocked.Update(ref secrets, known => known.Add(secret).Add(Uri.EscapeDataString(secret)));
    }

    public static string Conceal(string line)
    {
        foreach (string secret in secrets) line = line.Replace(secret, Mask);
        return SecretField().Replace(line, "${name}" + Mask);
    }

    // A JSON member with a text value, which may be cut short, or a pair of a form or a query.
    [GeneratedRegex($"""(?<name>"(?:{Fields})"\s*:\s*")(?:[^"\\]|\\.)+|(?<name>\b(?:{Fields})=)[^\s&,"]+""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretField();
}
