namespace Pelko;

/// <summary>How the stars of an achievement look, and how a new one spins.</summary>
public sealed record AchievementCustomizationData(
    Sprite StarFilled, Sprite EmptyStar, Curve StarRotationAnimationCurve, Curve StarScaleAnimationCurve, float StarRotationDuration);
