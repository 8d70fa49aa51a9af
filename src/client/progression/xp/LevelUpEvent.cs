namespace Tavrin.XP;

/// <summary>Tells of the level that a gauge has just risen to.</summary>
public delegate void LevelUpEvent(int level);
