namespace Pelko;

/// <summary>The counter that an achievement follows. The topics are named as in the player's statistics.</summary>
public enum AchievementRef
{
    None,
    Art, Celebrities, Cinema, Cities, Comics, GeneralKnowledge, Geography, History, Litterature, Media, Music, Nature, Politics, Science,
    Sport,
    NbCorrectAnswers, NbDoubleKO, NbFlashKO, NbKO, NbPerfectKO, NbWonGames, NbWonAllStars, NbWonMasters,
    Level,
}
