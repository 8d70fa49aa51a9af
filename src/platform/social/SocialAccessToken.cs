namespace Tavrin.Platform;

/// <summary>Who is logged in to the social network, and the proof of it.</summary>
public sealed record SocialAccessToken(string UserId, string TokenString);
