namespace Tavrin.Api;

/// <summary>Sees an answer from the network before any middleware does.</summary>
public delegate void OnApiRequestComplete(IApiRequest request, IApiResponse response);
