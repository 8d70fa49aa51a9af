namespace Tavrin.Consent;

/// <summary>Which consents the consent page asks about.</summary>
public enum ConsentWebviewMode { AppStart_ShowUnknownConsents, AppStart_ShowUnknownAndRevokedConsents, Edit }
