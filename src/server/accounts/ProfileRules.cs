using System.Text.RegularExpressions;
using Pelko.Server.Wire;

namespace Pelko.Server.Accounts;

/// <summary>What a nickname and a look may be.</summary>
static partial class ProfileRules
{
    public const int PseudoMinChars = 3, PseudoMaxChars = 15;
    public const int AvatarMaxChars = 512;

    /// <summary>A look has a part of the body once; the game's wardrobe has eight.</summary>
    const int MaxAvatarItems = 12;

    /// <summary>
    /// Cleaned as all shown text is, then cut to size rather than refused: a first name from the social login does not pass through
    /// the client's checks. Null when too little is left.
    /// </summary>
    public static string? CleanPseudo(string pseudo) =>
        ShownText.Clean(pseudo, PseudoMaxChars) is var clean && ShownText.Length(clean) >= PseudoMinChars ? clean : null;

    /// <summary>
    /// The avatar string as the game writes it: "version-skin-gender", then "-part:item" for each worn item, where skin is 0 to 3,
    /// gender 0 to 2, a part is named in capitals and an item in capitals and digits, and no part comes twice.
    /// </summary>
    public static bool IsAvatar(string avatar)
    {
        if (!AvatarGrammar().IsMatch(avatar))
            return false;
        string[] parts = [.. avatar.Split('-').Skip(3).Select(item => item.Split(':')[0])];
        return parts.Length <= MaxAvatarItems && parts.Distinct().Count() == parts.Length;
    }

    [GeneratedRegex(@"\A[0-9]{1,3}-[0-3]-[0-2](-[A-Z]{1,3}:[A-Z0-9]{1,8})*\z", RegexOptions.CultureInvariant)]
    private static partial Regex AvatarGrammar();
}
