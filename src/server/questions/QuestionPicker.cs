namespace Pelko.Server.Questions;

/// <summary>Draws the questions of one game: unseen ones first, then mixed topics, then the wanted difficulty.</summary>
sealed class QuestionPicker(QuestionBank bank, Random random)
{
    const int SeenLongAgo = 1, SeenLately = 2, AskedInThisGame = 100;

    readonly Dictionary<string, int> familiarity = [];

    /// <summary>Takes note of what one player has seen, oldest first.</summary>
    public void Avoid(IReadOnlyList<string> seenIds)
    {
        for (int i = 0; i < seenIds.Count; i++)
            Raise(seenIds[i], i < seenIds.Count / 2 ? SeenLongAgo : SeenLately);
    }

    /// <summary>One round's questions, none twice; fewer than asked for only when the bank is smaller.</summary>
    public List<Question> Pick(int count, IReadOnlyList<int> difficulties)
    {
        var candidates = bank.All.ToArray();
        random.Shuffle(candidates);
        var left = candidates.ToList();
        var picked = new List<Question>();
        var topicUses = new Dictionary<Topic, int>();
        while (picked.Count < count && left.Count > 0)
        {
            int wanted = difficulties[picked.Count % difficulties.Count];
            var best = left.MinBy(question => (
                familiarity.GetValueOrDefault(question.Id),
                topicUses.GetValueOrDefault(question.Topic),
                Math.Abs(question.Difficulty - wanted)))!;
            left.Remove(best);
            picked.Add(best);
            topicUses[best.Topic] = topicUses.GetValueOrDefault(best.Topic) + 1;
            Raise(best.Id, AskedInThisGame);
        }
        return picked;
    }

    void Raise(string id, int amount) => familiarity[id] = familiarity.GetValueOrDefault(id) + amount;
}
