namespace Tavrin.QLV;

/// <summary>The answer of "/qlv/data": where the partner portal is and how the player gets in.</summary>
public struct QLVAuthData
{
    public string? url, clientUrl;
    public string? token;
    public float rating;
    public string? appId;
}
