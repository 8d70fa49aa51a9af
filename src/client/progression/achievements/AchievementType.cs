namespace Pelko;

/// <summary>Where the device finds an achievement's progress.</summary>
public enum AchievementType { GameEvent, PlayerStat, TopicStat, UserProperty }
