namespace Pelko.Server.Progression;

/// <summary>How a duel was won by knock-out: quickly, untouched, or while going down as well.</summary>
sealed record Knockout(bool IsFlash, bool IsPerfect, bool IsDouble);
