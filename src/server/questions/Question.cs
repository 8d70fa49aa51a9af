using Pelko.Server.Accounts;

namespace Pelko.Server.Questions;

/// <summary>A question in all five languages, of difficulty 1 to 3.</summary>
sealed record Question(string Id, Topic Topic, int Difficulty, IReadOnlyDictionary<Language, Wording> Wordings);
