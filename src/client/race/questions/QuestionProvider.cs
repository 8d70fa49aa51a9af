/*
 * Converts the server's entries once, on construction, and hands them out in a circle.
 */
using QuizEntry = Pelko.ApiData.Race.StartData.Question;

namespace Pelko.Race;

/// <summary>The server's quiz, in order and then over again.</summary>
public sealed class QuestionProvider(IEnumerable<QuizEntry> quizEntries) : IQuestionProvider
{
    readonly Question[] questions = [.. quizEntries.Select(Read)];
    int position;

    public Question GetNextQuestion()
    {
        if (questions.Length == 0) return Question.Placeholder;
        var question = questions[position];
        // With three questions the position goes 0, 1, 2, 0; an empty quiz has returned above,
        // since a remainder by 0 would throw.
        position = (position + 1) % questions.Length;
        if (position == 0) Log.Info("QuestionProvided - GetNextQuestion() : last question reached. Looping : return the first");
        return question;
    }

    static Question Read(QuizEntry entry)
    {
        // Missing answers become an empty array and missing texts empty strings, so none of them
        // is null.
        var answers = (entry.answers ?? []).Select(answer => new Answer(answer.id ?? "", answer.label ?? "", answer.isRight));
        return new Question(entry.questId ?? "", entry.questLbl ?? "", entry.categoryLbl ?? "", [.. answers], entry.diffId);
    }
}
