using Pelko.Server.Progression;

namespace Pelko.Server.Modes;

/// <summary>A way to play: who may enter, when, at what price and for what prize.</summary>
sealed class Mode
{
    public static readonly Mode Classic = new(0, "Classic", "classic")
    {
        Fee = new(Token: 1),
        Prize = new(Token: 1, Master: 1),
        Difficulties = [1, 1, 1, 2, 2],
        BotSkill = 0.47,
    };

    public static readonly Mode Masters = new(1, "Masters", "masters")
    {
        RequiredRank = Rank.Elite,
        Opening = new(FromMinute: 0, ToMinute: 20),
        Fee = new(Master: 1),
        Prize = new(Token: 2, Allstar: 1),
        XpFactor = 1.5,
        Difficulties = [1, 2, 2, 2, 3],
        BotSkill = 0.52,
    };

    public static readonly Mode AllStars = new(2, "AllStars", "allstars")
    {
        RequiredRank = Rank.Champion,
        Opening = new(FromMinute: 20, ToMinute: 30),
        Fee = new(Allstar: 1),
        Prize = new(Token: 3, Allstar: 1),
        XpFactor = 2,
        Difficulties = [2, 2, 3, 3, 3],
        BotSkill = 0.6,
    };

    public static readonly Mode Race = new(3, "BuzzersRace", "buzzersRace") { Prize = new(Token: 2), Difficulties = [1, 1, 2, 1, 2] };

    public static readonly Mode[] Live = [Classic, Masters, AllStars];
    public static readonly Mode[] All = [.. Live, Race];

    Mode(int id, string name, string key) => (Id, Name, Key) = (id, name, key);

    public int Id { get; }

    public string Name { get; }

    /// <summary>The mode's name in the statistics.</summary>
    public string Key { get; }

    public Rank RequiredRank { get; init; }

    /// <summary>Null for a mode that never closes.</summary>
    public Opening? Opening { get; init; }

    public Rewards Fee { get; init; } = new();

    public required Rewards Prize { get; init; }

    public double XpFactor { get; init; } = 1;

    /// <summary>The difficulty of each question of a round, repeated when the round is longer.</summary>
    public required int[] Difficulties { get; init; }

    /// <summary>From 0 to 1: how well the mode's average bot plays.</summary>
    public double BotSkill { get; init; }
}
