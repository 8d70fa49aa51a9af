/*
 * Loads the cast of bots and makes a contestant from one of them whenever a game hires. The name
 * and look come from the file; the rest is drawn from the game's own random source around its
 * mode's skill and rank.
 */
using Pelko.Server.Accounts;
using Pelko.Server.Wire;

namespace Pelko.Server.Live;

/// <summary>The bots' names and looks; each appearance gets a skill, and a career to match it.</summary>
sealed class BotCast(IReadOnlyList<BotCast.Character> characters)
{
    const double SkillSpread = 0.15;

    /// <summary>
    /// Repeated names count once. Having more names than seats leaves Hire a free one.
    /// </summary>
    public static BotCast Load(string path) =>
        Json.ReadFile<Character[]>(path) is var characters && characters.DistinctBy(character => character.Name).Count() > Rules.Seats
            ? new BotCast(characters)
            : throw new InvalidDataException($"{path}: it needs more than {Rules.Seats} different names.");

    public Contestant Hire(Stage stage)
    {
        var random = stage.Random;
        var taken = stage.Cards.Select(card => card.Pseudo).ToList();
        var free = characters.Where(character => !taken.Contains(character.Name)).ToList();
        var (name, avatar) = free[random.Next(free.Count)];

        double talent = random.NextDouble();
        // Talent 0 gives the mode's skill less 0.15, talent 1 the same plus 0.15.
        double skill = stage.Mode.BotSkill + SkillSpread * (2 * talent - 1);
        double hesitation = (1.3 - skill) * (1.4 + 1.4 * random.NextDouble());

        // Adds 0 to 4 ranks; talent 0.5 always adds 2.
        var rank = stage.Mode.RequiredRank + (int)(talent * 4 + random.NextDouble());
        int level = 1 + 4 * (int)rank + random.Next(5);
        int wins = (int)((level - 1) * (0.5 + talent));
        double rating = Math.Round(Player.StartingRating + 1000 * (skill - 0.5));
        var card = new PlayerCard($"bot-{name}", name, avatar, rating, level, rank, wins, random.Next(wins + 1));
        return new Contestant(card, stage.Mode) { Bot = new Bot(stage, skill, hesitation) };
    }

    public sealed record Character(string Name, string Avatar);
}
