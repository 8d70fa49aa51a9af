/*
 * Serves two calls: a fixed list of ad units and placements, and the XP bonus a player claims for
 * an ad. A claim must name a rewarded placement and a game whose result is stored for that player.
 * The XP in that result caps what the client reports, and the result store decides whether the
 * claim is still open. All of this runs inside the player store's update.
 */
using System.Globalization;
using System.Text.Json;
using Pelko.Server.Accounts;
using Pelko.Server.Progression;
using Pelko.Server.Wire;

namespace Pelko.Server.Ads;

/// <summary>Lists the ad placements, and pays the XP bonus for a watched ad.</summary>
sealed class AdCalls(PlayerStore players, ResultStore results)
{
    const string CoefficientKey = "MULTIPLY_XP_COEFF_WITH_AD";
    /// <summary>
    /// The minimum is also used when the client sends no coefficient that can be read.
    /// </summary>
    const int MinCoefficient = 2, MaxCoefficient = 5;

    /// <summary>
    /// Both the list of placements and the check of a claim use these names, so a name added here
    /// is offered and payable at once.
    /// </summary>
    static readonly string[] RewardedPlacements = ["end_game_double_xp", "end_race_double_xp"];

    /// <summary>The test network makes its own units; those of the mediation network must be declared.</summary>
    static readonly Unit[] MediationUnits =
    [
        new("max", "Interstitial", "max_interstitial"),
        new("max", "RewardedVideo", "max_rewarded"),
        new("max", "Banner", "max_banner"),
        new("max", "MREC", "max_mrec"),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the two arrays
    /// it reads.
    /// </summary>
    static readonly (string Id, Unit Unit)[] Placements =
    [
        .. RewardedPlacements.Select(id => (id, new Unit("test", "RewardedVideo", "test_rewarded"))),
        ("start_game", new("test", "Interstitial", "test_interstitial")),
        ("start_race", new("test", "Interstitial", "test_interstitial")),
        ("banner", new("test", "Banner", "test_banner")),
        ("mrec", new("test", "MREC", "test_mrec")),
        ("native", new("test", "NativeAd", "test_nativead")),
        .. MediationUnits.Select(unit => (unit.Name, unit)),
    ];

    public void Map(Routes routes)
    {
        routes.Post("/app/adPlacements", _ => Definitions());
        routes.PostAsPlayer("/user/adReward", (call, id) => players.Update(id, player => Reward(call, player)), Cost.Writes);
    }

    static object Definitions() => new
    {
        AdUnits = MediationUnits.Select(unit => new { unit.Network, unit.Type, Id = unit.Name, Placement = unit.Name, Ecpm = "0" }),
        Placements = Placements.Select(entry => new
        {
            entry.Id,
            AdList = new[] { new { Provider = entry.Unit.Network, entry.Unit.Type, Placement = entry.Unit.Name, Proba = "100" } },
        }),
    };

    object Reward(Call call, Player player)
    {
        if (!RewardedPlacements.Contains(call.Text("placement")))
            throw RefusedException.BadField("placement");
        if (call.Text("type") != "xp")
            throw RefusedException.BadField("type");

        string gameId = call.Text("gameId");
        var paid = results.Find(player.Id, gameId) ?? throw new RefusedException(ErrorKeys.GameNotFound, "No such finished game");
        // Only the part above the XP already in the result is given: with 120 XP stored, 500
        // reported and a coefficient of 3, it is 120 * 2 = 240.
        int bonus = Math.Min(call.Integer("reward", 1, int.MaxValue), paid.Xp) * (Coefficient(call) - 1);
        // A repeated claim is not refused: it adds nothing and gets the player's present level and
        // credits.
        if (results.TryClaimBonus(player.Id, gameId))
            player.Receive(new Rewards(Xp: bonus));
        return new { Level = PlayerSections.Level(player), Credits = PlayerSections.Credits(player) };
    }

    // The multiplier is part of the client's remote configuration, so it is believed only within bounds.
    static int Coefficient(Call call) =>
        Json.TryRead<Dictionary<string, JsonElement>>(call.Optional("abTests", maxLength: 64 * 1024) ?? "") is { } values
        && values.TryGetValue(CoefficientKey, out var value)
        && int.TryParse(value.GetRawText().Trim('"'), CultureInfo.InvariantCulture, out int coefficient)
            ? Math.Clamp(coefficient, MinCoefficient, MaxCoefficient)
            : MinCoefficient;

    sealed record Unit(string Network, string Type, string Name);
}
