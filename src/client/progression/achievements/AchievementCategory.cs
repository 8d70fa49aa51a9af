namespace Pelko;

/// <summary>The shelves of the achievements popup.</summary>
public enum AchievementCategory { Buzzer, Diploma, Glove, Topic }
