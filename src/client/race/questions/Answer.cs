namespace Pelko.Race;

/// <summary>One choice of a <see cref="Question"/>.</summary>
public sealed record Answer(string Id, string Label, bool IsRight);
