/*
 * Tests the XP bonus for watching an ad after a race, and the list of ad placements. The bonus
 * test claims before the race ends, as another player, and then twice as the owner, so the order
 * of its calls matters.
 */
using System.Text.Json.Nodes;

namespace Pelko.Server.Tests;

public class AdCallTests
{
    /// <summary>
    /// The rows fit a bonus of the claimed XP, counted up to 15, times the coefficient less one: 15
    /// × 2 = 30, also for a claim of 5000. A coefficient of 1000 counts as 5, giving 60, and a
    /// missing one as 2, giving 15.
    /// </summary>
    [Theory]
    [InlineData(15, """{"MULTIPLY_XP_COEFF_WITH_AD":"3"}""", 30)]
    [InlineData(5000, """{"MULTIPLY_XP_COEFF_WITH_AD":"3"}""", 30)]
    [InlineData(15, """{"MULTIPLY_XP_COEFF_WITH_AD":"1000"}""", 60)]
    [InlineData(15, "{}", 15)]
    public async Task TheBonusIsCappedAndPaidOnceForTheOwnFinishedGame(int claimed, string abTests, int bonus)
    {
        await using var server = await TestServer.Start();
        var (player, other) = (await server.Login("one"), await server.Login("two"));
        var race = await player.StartRace();
        Assert.False((await Claim(player)).Flag("success"));
        int xp = (await player.EndRace(race, "D", 0)).Number("rewards.xp");

        Assert.False((await Claim(other)).Flag("success"));
        Assert.Equal(xp + bonus, (await Claim(player)).Number("level.xp"));
        // The repeated claim succeeds with the same total, so a retry does no harm and pays
        // nothing more.
        Assert.Equal(xp + bonus, (await Claim(player)).Number("level.xp"));

        // Always names the first player's race, whoever claims.
        Task<JsonNode> Claim(TestPlayer claimant) => claimant.Post("/user/adReward",
            ("placement", "end_race_double_xp"), ("reward", $"{claimed}"), ("type", "xp"),
            ("gameId", race.Text("raceId")), ("abTests", abTests));
    }

    [Fact]
    public async Task EveryFormatHasAPlacement()
    {
        await using var server = await TestServer.Start();

        var definitions = await new TestPlayer(server).Call("/app/adPlacements");

        // Groups the type of each placement's first ad by provider. The types under "max" must
        // match the ad units one for one and in order.
        var formats = definitions.Items("placements").ToLookup(p => p.Text("adList.0.provider"), p => p.Text("adList.0.type"));
        Assert.Equal(["Banner", "Interstitial", "MREC", "NativeAd", "RewardedVideo"], formats["test"].Distinct().Order());
        Assert.Equal(definitions.Items("adUnits").Select(unit => unit.Text("type")), formats["max"]);
    }
}
