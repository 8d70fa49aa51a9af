/*
 * Copies one mission's rewards out of the API data at construction, so later changes to that
 * object's fields do not show here; token counts are keyed by game mode, and the rank is converted
 * with GameRank.Beginner as its default.
 */
using Tavrin.Utilities.Misc.ClassExtention;

namespace Pelko;

/// <summary>What completing a mission grants.</summary>
public sealed class Rewards(ApiData.Rewards data)
{
    /// <summary>The credits for each of the three live modes.</summary>
    public IReadOnlyDictionary<GameModeName, int> TokensByGameMode { get; } = new Dictionary<GameModeName, int>
    {
        [GameModeName.Classic] = data.token,
        [GameModeName.Masters] = data.master,
        [GameModeName.AllStars] = data.allstar,
    };

    public int NoAdDurationInHours { get; } = data.noAdDurationInHours;
    public int SoftCurrency { get; } = data.softCurrency;
    public int XpBonus { get; } = data.xpBonus;
    public int Xp { get; } = data.xp;
    public GameRank Rank { get; } = data.rank.ToEnum(GameRank.Beginner);
}
