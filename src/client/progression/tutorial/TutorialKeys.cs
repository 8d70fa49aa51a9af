namespace Pelko;

/// <summary>The names under which tutorials are remembered and reported.</summary>
public static class TutorialKeys
{
    public const string RaceHome = "race_home", ShowHome = "show_home", RaceGameMode = "race_game_mode";
    public const string RaceWon = "show_congrats", FirstRaceLost = "first_defeat_race", Portal = "qlv";

    /// <summary>The onboarding of earlier versions, which a player may have been through.</summary>
    public const string OldPlay = "play", OldRace = "buzzersRace", OldWelcome = "welcome";
}
