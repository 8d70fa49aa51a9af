namespace Pelko;

/// <summary>One star of an achievement, reached when its counter comes to the value.</summary>
public readonly record struct AchievementStep(int value);
