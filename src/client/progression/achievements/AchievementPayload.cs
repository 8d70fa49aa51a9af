/*
 * Builds the fixed list of achievements, held once in Instance, along with the look of their
 * stars. Stat and Event are shorthands that fill in the type and end in Entry, which wraps plain
 * step numbers as AchievementStep values. The topic entries are generated from a stretch of
 * AchievementRef, so the order of that enum decides which topics appear and which ids they get.
 */
using static Pelko.AchievementCategory;
using static Pelko.AchievementRef;
using static Pelko.AchievementUnlockTrigger;

namespace Pelko;

/// <summary>The catalogue of achievements, in display order. Ids and step values are shared with the backend.</summary>
public sealed class AchievementPayload
{
    /// <summary>
    /// Added to the enum number of a topic to give its id: Art is 1 and becomes 21, Sport is 15 and
    /// becomes 35, clear of the ids up to 20 written out in the list.
    /// </summary>
    const int TopicIdOffset = 20;

    AchievementPayload() { }

    public static AchievementPayload Instance { get; } = new();

    public List<AchievementData> Achievements { get; } =
    [
        Stat("1", Buzzer, NbCorrectAnswers, EndQuestion | EndGame, 10, 100, 1000),
        Event("14", EndRound, stars: 3),
        Event("15", EndRound, stars: 3),
        Event("16", EndQuestion, stars: 3),
        Event("17", EndRound, stars: 3),
        Event("18", EndQuestion, stars: 1),
        Event("19", EndQuestion, stars: 1),
        Event("20", EndQuestion, stars: 1),
        Entry("5", Diploma, AchievementType.UserProperty, Level, LevelUp, [5, 20, 50]),
        Stat("3", Diploma, NbWonMasters, EndGame, 1, 10, 50),
        Stat("4", Diploma, NbWonAllStars, EndGame, 1, 10, 50),
        Stat("2", Glove, NbWonGames, EndGame, 1, 10, 100),
        Stat("6", Glove, NbKO, EndGame, 1, 10, 50),
        Stat("7", Glove, NbFlashKO, EndGame, 1, 5, 25),
        Stat("8", Glove, NbPerfectKO, EndGame, 1, 5, 25),
        Stat("9", Glove, NbDoubleKO, EndGame, 1, 3, 10),
        .. Enum.GetValues<AchievementRef>().Where(topic => topic is >= Art and <= Sport).Select(topic =>
            Entry($"{(int)topic + TopicIdOffset}", Topic, AchievementType.TopicStat, topic, EndQuestion | EndGame, [10, 50, 100])),
    ];

    /// <summary>
    /// Both curves run over progress from 0 to 1: the star makes two full turns while it swells to
    /// 2.2 times its size at 0.55, then settles at 1.
    /// </summary>
    public AchievementCustomizationData AchievementCustomizationData { get; } = new(
        StarFilled: Icons.Star,
        EmptyStar: Icons.Draw(pen => pen.Inked(Shape.Star(0, 3, 42, 21), Tone.Slate.Lip, 6, 3)),
        StarRotationAnimationCurve: new Curve((0, 0), (1, 720)),
        StarScaleAnimationCurve: new Curve((0, 0), (0.55f, 2.2f), (1, 1)),
        StarRotationDuration: 1.1f);

    static AchievementData Stat(
        string id, AchievementCategory category, AchievementRef counter, AchievementUnlockTrigger trigger, params int[] steps) =>
        Entry(id, category, AchievementType.PlayerStat, counter, trigger, steps);

    /// <summary>
    /// The step values run 1, 2, 3, so the number of an awarded step is also the number of stars it
    /// gives.
    /// </summary>
    static AchievementData Event(string id, AchievementUnlockTrigger trigger, int stars) =>
        Entry(id, Buzzer, AchievementType.GameEvent, AchievementRef.None, trigger, [.. Enumerable.Range(1, stars)]);

    static AchievementData Entry(string id, AchievementCategory category, AchievementType type, AchievementRef counter,
        AchievementUnlockTrigger trigger, int[] steps) => new()
        {
            ID = id,
            Category = category,
            Type = type,
            Ref = counter,
            UnlockTrigger = trigger,
            Steps = [.. steps.Select(value => new AchievementStep(value))],
        };
}
