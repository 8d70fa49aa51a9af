namespace Pelko;

/// <summary>The three live modes and the race. The numbers travel on the wire.</summary>
public enum GameModeName { Classic, Masters, AllStars, BuzzersRace }
