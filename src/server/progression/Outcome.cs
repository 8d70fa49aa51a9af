using Pelko.Server.Modes;
using Pelko.Server.Questions;

namespace Pelko.Server.Progression;

/// <summary>What one player did in one game or race.</summary>
sealed class Outcome(Mode mode)
{
    public Mode Mode => mode;

    /// <summary>The last round played: 0 for a race, and for a player who walked out.</summary>
    public int Round { get; set; }

    public bool Won { get; set; }

    public Knockout? Knockout { get; set; }

    public int Answers { get; set; }

    /// <summary>The topic of each right answer.</summary>
    public List<Topic> CorrectTopics { get; } = [];

    /// <summary>The best step reached in each feat.</summary>
    public Dictionary<Feat, int> Feats { get; } = [];

    public void CountAnswer(Topic topic, bool isCorrect)
    {
        Answers++;
        if (isCorrect)
            CorrectTopics.Add(topic);
    }

    public void Reach(Feat feat, int step)
    {
        if (step > Feats.GetValueOrDefault(feat))
            Feats[feat] = step;
    }
}
