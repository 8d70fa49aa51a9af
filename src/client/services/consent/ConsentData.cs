/*
 * Carries the consents, null until filled in, and a page address that each new record takes from
 * the build settings.
 */
namespace Tavrin.Consent;

/// <summary>The player's consent record.</summary>
public sealed class ConsentData
{
    public ConsentWebviewMode InitConsentWebviewMode;
    public string ConsentWebviewUrl = BuildSettings.Get("consentPageUrl");
    public List<ConsentItemData>? Consents;
}
