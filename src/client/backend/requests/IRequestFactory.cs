namespace Tavrin.Api;

/// <summary>Makes the request that a builder fills.</summary>
public interface IRequestFactory
{
    IApiRequest Create(string? url, string method);
}
