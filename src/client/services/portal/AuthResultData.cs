namespace Tavrin.QLV.ApiData;

/// <summary>The partner's answer to "/user/check".</summary>
public record struct AuthResultData(bool success, string? error, bool needUser, string? checkValue);
