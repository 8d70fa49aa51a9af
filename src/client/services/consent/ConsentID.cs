namespace Tavrin.Consent;

/// <summary>What the player can consent to; <see cref="Cgu"/> is the terms of use. The wire carries these names.</summary>
public enum ConsentID { Analytics, Notifications, Advertising, Cgu }
