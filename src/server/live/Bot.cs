namespace Pelko.Server.Live;

/// <summary>Plays a seat as a person would: reads, hesitates, types, guesses and shows its feelings.</summary>
/// <param name="skill">From 0 to 1: how much it knows.</param>
/// <param name="hesitation">About how many seconds it thinks once it has read the question.</param>
sealed class Bot(Stage stage, double skill, double hesitation)
{
    const double GuessChance = 0.55, CarefulGuessChance = 0.3;
    const double GreetChance = 0.2, ReactChance = 0.07;

    public void Greet(Contestant self) => MaybeEmote(self, GreetChance, delay: 0.8, "happy", "clap", "heart");

    public void Play(Contestant self, QuestionTurn turn)
    {
        bool knows = Chance(skill + 0.1 - 0.15 * (turn.Question.Difficulty - 1));
        bool guesses = !knows && Chance(turn.Round.Malus[turn.Index] > 0 ? CarefulGuessChance : GuessChance);
        double thinking = hesitation * Between(0.2, 1.8) + (knows ? 0 : 1);
        double buzzAt = Math.Min(Rules.RevealTime(turn.Wording.Question) * 0.9 + thinking, Rules.BuzzTime - 0.3);
        if (!knows && !guesses)
        {
            stage.Agenda.After(turn.Round.StartDelay + buzzAt, () => turn.Pass(self));
            return;
        }

        string answer = knows ? turn.Wording.Answer : Pick(turn.Wording.Wrong);
        double typing = Math.Min(0.9 + answer.Length * Between(0.1, 0.2), 4);
        stage.Agenda.After(turn.Round.StartDelay + buzzAt, () => turn.Buzz(self, buzzAt));
        stage.Agenda.After(turn.Round.StartDelay + buzzAt + typing, () => turn.Answer(self, answer));
    }

    /// <summary>An emote takes the speech bubble, so it waits until the answers have been shown.</summary>
    public void React(Contestant self, Attempt? attempt, double pause) => MaybeEmote(self, ReactChance, pause - 0.5, attempt switch
    {
        { IsCorrect: true } => ["happy", "heart"],
        { IsCorrect: false } => ["sad", "embarrassed"],
        null => ["clap", "sad"],
    });

    void MaybeEmote(Contestant self, double chance, double delay, params string[] emotes)
    {
        if (Chance(chance))
            stage.Agenda.After(delay, () => stage.Emote(self, Pick(emotes)));
    }

    bool Chance(double probability) => stage.Random.NextDouble() < probability;

    double Between(double low, double high) => low + (high - low) * stage.Random.NextDouble();

    string Pick(string[] choices) => choices[stage.Random.Next(choices.Length)];
}
