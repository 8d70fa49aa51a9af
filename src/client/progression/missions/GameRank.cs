namespace Pelko;

/// <summary>The ranks that missions grant, lowest first. The numbers travel on the wire.</summary>
public enum GameRank { Beginner, Apprentice, Expert, Elite, Hero, Champion, AllStars1, AllStars2, AllStars3, AllStars4 }
