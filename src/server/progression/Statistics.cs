using Pelko.Server.Modes;
using Pelko.Server.Questions;

namespace Pelko.Server.Progression;

/// <summary>A player's lifetime counts, kept as named counters.</summary>
sealed class Statistics
{
    public Dictionary<string, int> Counters { get; } = [];

    public int Answers => Get("answers");

    public int CorrectAnswers => Get("correctAnswers");

    public int CorrectIn(Topic topic) => Get($"topic.{topic.Key}");

    public int Count(Mode mode, string tally) => Get($"{mode.Key}.{tally}");

    public int CountLive(string tally) => Mode.Live.Sum(mode => Count(mode, tally));

    public int StepOf(Feat feat) => Get($"feat.{(int)feat}");

    public void Record(Outcome outcome)
    {
        Mark(Tally.Games, true);
        // A forfeit counts as a game played and lost, and nothing done in it counts: its right answers and feats would raise
        // achievements that no result announced.
        if (outcome.IsForfeit)
            return;

        Add("answers", outcome.Answers);
        Add("correctAnswers", outcome.CorrectTopics.Count);
        foreach (var topic in outcome.CorrectTopics)
            Add($"topic.{topic.Key}", 1);
        foreach (var (feat, step) in outcome.Feats)
            Counters[$"feat.{(int)feat}"] = Math.Max(step, StepOf(feat));

        Mark(Tally.Wins, outcome.Won);
        Mark(Tally.Kos, outcome.Knockout is not null);
        Mark(Tally.FlashKos, outcome.Knockout is { IsFlash: true });
        Mark(Tally.PerfectKos, outcome.Knockout is { IsPerfect: true });
        Mark(Tally.DoubleKos, outcome.Knockout is { IsDouble: true });

        void Mark(string tally, bool happened) => Add($"{outcome.Mode.Key}.{tally}", happened ? 1 : 0);
    }

    int Get(string name) => Counters.GetValueOrDefault(name);

    void Add(string name, int amount) => Counters[name] = Get(name) + amount;
}
