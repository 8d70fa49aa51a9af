/*
 * Holds the ladder of missions and moves a player up it one rank at a time. Payout calls Advance
 * with an outcome that is no forfeit, then adds the returned prize to the game's own rewards and
 * pays both together.
 */
using Pelko.Server.Accounts;
using Pelko.Server.Modes;

namespace Pelko.Server.Progression;

/// <summary>The missions that lead from Beginner to the last rank.</summary>
static class MissionChain
{
    /// <summary>
    /// Keep these in ascending order of rank, since Current takes the first entry above the
    /// player's rank.
    /// </summary>
    static readonly Mission[] Missions =
    [
        new(Rank.Apprentice, Goal.PlayRaces, 2, Mode.Race, new(Xp: 50, Token: 2)),
        new(Rank.Expert, Goal.ReachFinals, 2, Mode.Classic, new(Xp: 100, Token: 3)),
        new(Rank.Elite, Goal.WinGames, 3, Mode.Classic, new(Xp: 150, Token: 3, Master: 3)),
        new(Rank.Hero, Goal.ReachFinals, 3, Mode.Masters, new(Xp: 200, Token: 4)),
        new(Rank.Champion, Goal.WinGames, 3, Mode.Masters, new(Xp: 250, Token: 5, Allstar: 3)),
        new(Rank.AllStars1, Goal.ReachFinals, 3, Mode.AllStars, new(Xp: 300, Token: 6)),
        new(Rank.AllStars2, Goal.WinGames, 3, Mode.AllStars, new(Xp: 350, Token: 7)),
        new(Rank.AllStars3, Goal.WinByKo, 5, Mode.AllStars, new(Xp: 400, Token: 8)),
        new(Rank.AllStars4, Goal.WinGames, 15, Mode.AllStars, new(Xp: 450, Token: 10)),
    ];

    /// <summary>
    /// Null once the player is AllStars4, as no entry ranks higher.
    /// </summary>
    public static Mission? Current(Player player) => Array.Find(Missions, mission => mission.Rank > player.Rank);

    /// <summary>Counts the outcome towards the current mission; returns its rewards, not yet paid, when that completes it.</summary>
    public static Rewards Advance(Player player, Outcome outcome)
    {
        if (Current(player) is not { } mission || mission.Mode != outcome.Mode || !mission.Goal.IsMetBy(outcome))
            return new Rewards();
        // With Needed at 2, the first success stores 1 and pays nothing; the second reaches 2 and
        // goes on.
        if (++player.MissionProgress < mission.Needed)
            return new Rewards();

        player.Rank = mission.Rank;
        // The counter names no mission, so a leftover count would go towards the next one.
        player.MissionProgress = 0;
        return mission.Prize;
    }
}
