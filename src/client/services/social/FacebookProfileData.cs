namespace Tavrin.Utilities;

/// <summary>What the social network has said about the player. <see cref="Sex"/> is "M" or "F".</summary>
public record struct FacebookProfileData(string? LastName, string? FirstName, string? Sex, string? Email);
