namespace Tavrin.Consent;

/// <summary>What the consent page is told, as JSON in its address.</summary>
public sealed record ConsentWebviewPayload(
    int LanguageId,
    string? UserToken,
    string? AppId,
    bool OptOutOfAdsPersonalization,
    ConsentWebviewMode ConsentWebviewMode,
    List<ConsentItemData> Consents,
    string ClientVersion,
    string IDFA,
    string? ABTest);
