namespace Pelko.Server.Progression;

/// <summary>The ten ranks, numbered as on the wire.</summary>
enum Rank { Beginner, Apprentice, Expert, Elite, Hero, Champion, AllStars1, AllStars2, AllStars3, AllStars4 }
