using Pelko.Server.Modes;

namespace Pelko.Server.Progression;

/// <summary>The task that grants a rank.</summary>
sealed record Mission(Rank Rank, Goal Goal, int Needed, Mode Mode, Rewards Prize);
