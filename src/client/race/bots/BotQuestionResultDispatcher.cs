/*
 * Counts frame time up to a randomly drawn moment, reports right or wrong through Answer with no
 * question or answer attached, then restarts the clock.
 */
namespace Pelko.Race;

/// <summary>A bot's answers: no questions, only a random timer and a fixed chance of being right.</summary>
public sealed class BotQuestionResultDispatcher : QuestionResultDispatcher
{
    const float EarliestAnswer = 0.1f, LaterAnswersSpeedUp = 1.5f;

    float clock, answerTime;

    public static float DelayBetweenQuestions { get; set; } = 4;
    public static float MaxTimeToAnswer { get; set; } = 8;
    public static float GoodAnswerChance { get; set; } = 0.7f;

    protected override void OnStart() => answerTime = Rng.Range(EarliestAnswer, Math.Abs(MaxTimeToAnswer));

    protected override void OnFrame()
    {
        clock += Time.Delta;
        if (answerTime > clock) return;
        Answer(Rng.Value <= GoodAnswerChance, null, null, 0);
        clock = 0;
        // With a delay of 1.8 and a maximum of 8, the next answer comes 1.8 to about 7.1 seconds
        // later.
        answerTime = DelayBetweenQuestions + Rng.Range(0, Math.Abs(MaxTimeToAnswer) / LaterAnswersSpeedUp);
    }
}
