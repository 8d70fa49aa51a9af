using System.Text.RegularExpressions;
using Pelko.Server.Progression;

namespace Pelko.Server.Modes;

/// <summary>Writes the fees and prizes of the modes into a page, so that what it promises is what a game pays.</summary>
static partial class ModeTerms
{
    /// <summary>Replaces each "{{fee.Classic.token}}" or "{{prize.BuzzersRace.token}}" by its amount; leaves any other as it is.</summary>
    public static string Fill(string text) => Term().Replace(text, match =>
    {
        var mode = Array.Find(Mode.All, mode => mode.Name == match.Groups["mode"].Value);
        if (mode is null) return match.Value;
        var rewards = match.Groups["kind"].Value == "fee" ? mode.Fee : mode.Prize;
        return $"{Amount(rewards, match.Groups["credit"].Value)}";
    });

    static int Amount(Rewards rewards, string credit) => credit switch
    {
        "token" => rewards.Token,
        "master" => rewards.Master,
        _ => rewards.Allstar,
    };

    [GeneratedRegex(@"\{\{(?<kind>fee|prize)\.(?<mode>\w+)\.(?<credit>token|master|allstar)\}\}")]
    private static partial Regex Term();
}
