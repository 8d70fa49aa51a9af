/*
 * Runs a loop of question, answer and pause. Showing a question opens it, an answer raises
 * OnAnswer and closes it, and OnFrame counts the delay down before the next. The provider has to
 * be set before the asking starts, as the first question is fetched at once.
 */
using Tavrin.Tracker;

namespace Pelko.Race;

/// <summary>Asks the player one question after another. Each stays open until it is answered.</summary>
public sealed class PlayerQuestionAsker : QuestionResultDispatcher
{
    IQuestionProvider questionProvider = null!;
    Question currentQuestion = Question.Placeholder;
    bool isAsking;
    double displayTime;
    float timeToNextQuestion;

    public event Action<Question>? OnNewQuestion;
    public event Action? OnStopAskingQuestion;

    public static float DelayBetweenQuestions { get; set; } = 2.5f;
    public bool CanAnswer { get; private set; }

    public void SetQuestionProvider(IQuestionProvider provider) => questionProvider = provider;

    public override void StartAskingQuestion()
    {
        isAsking = true;
        DisplayNextQuestion();
    }

    public void StopAskingQuestions()
    {
        isAsking = false;
        OnStopAskingQuestion?.Invoke();
    }

    public void Answer(Answer answer)
    {
        if (!CanAnswer) return;
        float answerTime = (float)(Time.Elapsed - displayTime);
        TrackerManager.TrackEvent(
            answer.IsRight ? "buzzer_race_correct_answer" : "buzzer_race_wrong_answer",
            new Dictionary<string, object?> { ["difficulty"] = $"difficulty_{currentQuestion.Difficulty}" });
        // The runner and the panel react inside this call, through OnAnswer.
        Answer(answer.IsRight, currentQuestion, answer, answerTime);
        CanAnswer = false;
        Log.Info($"PlayerQuestionAsker - Answer : correct={answer.IsRight} answerTime={answerTime}");
    }

    protected override void OnFrame()
    {
        // The delay is set when a question is shown, but runs down only once it is answered.
        if (!isAsking || CanAnswer) return;
        timeToNextQuestion -= Time.Delta;
        if (timeToNextQuestion <= 0) DisplayNextQuestion();
    }

    void DisplayNextQuestion()
    {
        currentQuestion = questionProvider.GetNextQuestion();
        // Listeners fill the panel before answers are accepted and before the clock for the answer
        // time starts.
        OnNewQuestion?.Invoke(currentQuestion);
        (CanAnswer, displayTime, timeToNextQuestion) = (true, Time.Elapsed, DelayBetweenQuestions);
    }
}
