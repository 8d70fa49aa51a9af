namespace Tavrin.Consent;

/// <summary>The player's answer to one consent.</summary>
public enum ConsentStatus { Unknown, Granted, Revoked }
