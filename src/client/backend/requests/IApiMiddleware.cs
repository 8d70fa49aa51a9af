namespace Tavrin.Api;

/// <summary>Sees every attempt of a request leave, and every response before its caller does.</summary>
public interface IApiMiddleware
{
    void SetupRequest(IApiRequest request);

    /// <summary>A middleware that cancels the request here takes it over: nobody is called back until it is retried.</summary>
    void CheckResponse(IApiRequest request, IApiResponse response);
}
