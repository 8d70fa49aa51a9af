namespace Tavrin.Api;

/// <summary>Receives a request's final response, whose body and metadata are gone once it returns.</summary>
public delegate void OnApiResponse(IApiResponse response);
