/*
 * Plays whole shows without a network, through Rehearsal, to check how often a simulated player
 * wins against bots and how soon a lone player gets a game. Play describes that player and returns
 * the outcome of one show; the seeds are fixed numbers, so a run can be repeated.
 */
namespace Pelko.Server.Tests;

using Pelko.Server.Live;
using Pelko.Server.Modes;
using Pelko.Server.Progression;

public class BalanceTests
{
    /// <summary>
    /// At a win rate of one half, 300 games leave a standard error of about 3 points, which the
    /// ranges below must allow for.
    /// </summary>
    const int Games = 300;

    [Fact]
    public void AFairPlayerWinsAboutHalfOfClassicAndLessInHigherModes()
    {
        double[] rates = [.. Mode.Live.Select(mode => Enumerable.Range(0, Games).Count(seed => Play(mode, seed).Won) / (double)Games)];

        TestContext.Current.TestOutputHelper!.WriteLine($"Win rates: {string.Join(", ", rates.Select(rate => $"{rate:P0}"))}");
        Assert.InRange(rates[0], 0.43, 0.57);
        // Held to the rate measured before it: if classic gives 0.50, this mode must lie between
        // 0.20 and 0.42.
        Assert.InRange(rates[1], 0.2, rates[0] - 0.08);
        Assert.InRange(rates[2], 0.08, rates[1] - 0.08);
    }

    [Fact]
    public void ALonePlayerStartsWithinEightSecondsAmongDifferentBots()
    {
        for (int seed = 0; seed < 50; seed++)
        {
            var game = new Rehearsal(people: 1, seed: seed);

            // Eight seconds on the rehearsal's own clock, not in real time.
            game.Wait(8);

            var round = Assert.Single(game.People[0].Received<GameEvent.StartRound>());
            Assert.Equal(6, round.Players.DistinctBy(player => player.Pseudo).Count());
            Assert.All(game.People[0].Received<GameEvent.PlayerJoin>(), arrival => Assert.Equal(100, arrival.PlayerData.Energy));
        }
    }

    /// <summary>Knows 80, 60 and 40 % of the three difficulties, buzzes within 2.5 s of the last word, and guesses half the rest.</summary>
    static Outcome Play(Mode mode, int seed)
    {
        // A seed apart from the game's own, so the player's luck does not repeat the game's draws.
        var random = new Random(1_000_000 + 31 * seed);
        var game = new Rehearsal(people: 1, mode, seed)
        {
            Script = (_, _, question) =>
            {
                // At difficulty 3 the player is right in 40 % of cases, buzzes wrongly in half of
                // the other 60 %, and stays silent in the remaining 30 %.
                bool knows = random.NextDouble() < 1 - 0.2 * question.Difficulty;
                return knows || random.Next(2) == 0 ? new(question.DispQuestionTime + 2.5 * random.NextDouble(), knows) : null;
            },
        };
        game.RunToEnd();
        return game.Settled[0];
    }
}
