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

    /// <summary>
    /// The player left once the show had begun, or was out of it with no line to be told: the show is lost with its fee, and
    /// pays nothing, for the player sees no result of it.
    /// </summary>
    public bool IsForfeit { get; private set; }

    public Knockout? Knockout { get; set; }

    public int Answers { get; set; }

    /// <summary>The topic of each right answer.</summary>
    public List<Topic> CorrectTopics { get; } = [];

    /// <summary>The best step reached in each feat.</summary>
    public Dictionary<Feat, int> Feats { get; } = [];

    public void Forfeit()
    {
        IsForfeit = true;
        Round = 0;
        Won = false;
        Knockout = null;
    }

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
