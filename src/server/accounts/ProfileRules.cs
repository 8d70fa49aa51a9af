using System.Text;

namespace Pelko.Server.Accounts;

/// <summary>What a nickname and a look may be.</summary>
static class ProfileRules
{
    public const int PseudoMinChars = 3, PseudoMaxChars = 15;
    public const int AvatarMaxChars = 512;

    /// <summary>Cut to size rather than refused: a first name from the social login does not pass through the client's checks.</summary>
    public static string CleanPseudo(string pseudo) =>
        string.Concat(pseudo.Trim().EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(PseudoMaxChars));

    public static bool IsAvatar(string avatar) => avatar.Length <= AvatarMaxChars && avatar.All(letter => letter is > ' ' and <= '~');
}
