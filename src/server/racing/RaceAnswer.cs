namespace Pelko.Server.Racing;

/// <summary>An entry of the client's answer log. Its own verdict on the answer is not read.</summary>
sealed record RaceAnswer(string QuestId, string AnswerId);
