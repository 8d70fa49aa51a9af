namespace Tavrin.Consent;

/// <summary>One consent, as the server and the cache hold it.</summary>
public sealed class ConsentItemData
{
    public string? ConsentId;
    public ConsentStatus ConsentStatus;

    /// <summary>A mandatory consent may not stay revoked: it is asked for again.</summary>
    public bool IsMandatory;

    public bool RequireAdvertisingAd;
}
