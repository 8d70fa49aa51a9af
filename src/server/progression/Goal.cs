namespace Pelko.Server.Progression;

/// <summary>What a mission counts. The name picks the client's description text.</summary>
/// <remarks>The client takes a live game's missions only after the final, so no goal counts an earlier round.</remarks>
sealed record Goal(string Name, Func<Outcome, bool> IsMetBy)
{
    public static readonly Goal PlayRaces = new("playRaces", _ => true);
    public static readonly Goal ReachFinals = new("reachFinals", outcome => outcome.Round == 3);
    public static readonly Goal WinGames = new("winGames", outcome => outcome.Won);
    public static readonly Goal WinByKo = new("winByKo", outcome => outcome.Knockout is not null);
}
