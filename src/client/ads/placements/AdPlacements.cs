namespace Tavrin.Ads;

/// <summary>The placements that the game's scenes ask for, by the names that the backend gives them.</summary>
public static class AdPlacements
{
    public const string StartGame = "start_game", StartRace = "start_race";
    public const string EndGameDoubleXp = "end_game_double_xp", EndRaceDoubleXp = "end_race_double_xp";
}
