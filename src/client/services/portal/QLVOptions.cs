namespace Tavrin.QLV;

/// <summary>Who the player is, and where the partner is.</summary>
public readonly record struct QLVOptions(string? DataAPIUrl, string AppUserId, int LanguageId, int GeoZoneId, QLVAuthData AuthData);
