/*
 * Runs game outcomes through Payout.Apply on players built in memory, with no server, and checks
 * what they unlock, pay and count. Each test reads the same player after one or more payouts, so
 * the order of the games matters.
 */
namespace Pelko.Server.Tests;

using Pelko.Server.Accounts;
using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Questions;
using Pelko.Server.Wire;

public class PayoutTests
{
    [Fact]
    public void EveryMissionCanBePlayedWithWhatTheEarlierOnesUnlockAndPay()
    {
        var player = new Player { Tokens = Player.StartingTokens };
        var ranks = new List<Rank>();

        for (int games = 0; games < 100 && MissionChain.Current(player) is { } mission; games++)
        {
            // The rank is tested first and the fee is taken only if it suffices. A mission the
            // player cannot yet afford fails here.
            Assert.True(player.Rank >= mission.Mode.RequiredRank && player.TryPay(mission.Mode.Fee), $"{mission}");
            Payout.Apply(player, new Outcome(mission.Mode) { Round = 3, Won = true, Knockout = new(true, true, true) });
            ranks.Add(player.Rank);
        }

        // Distinct keeps the order of first appearance, so a rank that is skipped or reached out
        // of order fails.
        Assert.Equal(Enum.GetValues<Rank>(), ranks.Distinct());
        Assert.Empty(Json.ToObject(PlayerSections.Missions(player)).Items("currentMissions"));
    }

    [Fact]
    public void OnlyTheMissionsOwnModeAndGoalCount()
    {
        var player = new Player { Rank = Rank.Elite };

        Payout.Apply(player, new Outcome(Mode.Classic) { Round = 3, Won = true });
        Payout.Apply(player, new Outcome(Mode.Masters) { Round = 2 });
        Assert.Equal(0, player.MissionProgress);

        // Reaching round 3 counts without a win, while round 2 above did not.
        Payout.Apply(player, new Outcome(Mode.Masters) { Round = 3 });
        Assert.Equal(1, player.MissionProgress);
    }

    [Fact]
    public void AchievementStepsAddUpAcrossGamesAndNeverFall()
    {
        var player = new Player();
        foreach (int step in (int[])[3, 1])
        {
            var outcome = new Outcome(Mode.Masters) { Round = 3, Won = true, Knockout = new(false, IsPerfect: true, false) };
            outcome.Reach(Feat.FastAnswer, step);
            for (int i = 0; i < 5; i++)
                outcome.CountAnswer(Topic.All[^1], isCorrect: true);
            Payout.Apply(player, outcome);
        }

        // Entry 16 stays at step 3 from the first game although the second reaches only 1.
        Assert.Equal(
            [(1, 1), (2, 1), (3, 1), (6, 1), (8, 1), (16, 3), (35, 1)],
            AchievementCatalogue.StepsOf(player).Where(entry => entry.Step > 0));
    }
}
