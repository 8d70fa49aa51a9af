namespace Pelko.Race;

/// <summary>The source of a runner's answers.</summary>
public abstract class QuestionResultDispatcher : Component
{
    /// <summary>A bot's answers carry neither question nor answer.</summary>
    public delegate void AnswerHandler(bool isCorrect, Question? question, Answer? answer, float answerTime);

    public event AnswerHandler? OnAnswer;

    public virtual void StartAskingQuestion() { }

    public virtual void Answer(bool isCorrect, Question? question, Answer? answer, float answerTime) =>
        OnAnswer?.Invoke(isCorrect, question, answer, answerTime);
}
