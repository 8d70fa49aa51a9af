namespace Pelko.Race;

/// <summary>A source of questions that never runs dry.</summary>
public interface IQuestionProvider
{
    Question GetNextQuestion();
}
