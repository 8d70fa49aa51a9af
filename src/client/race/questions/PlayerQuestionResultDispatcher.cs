namespace Pelko.Race;

/// <summary>A source that asks nothing itself and passes on the answers that it is given.</summary>
public sealed class PlayerQuestionResultDispatcher : QuestionResultDispatcher;
