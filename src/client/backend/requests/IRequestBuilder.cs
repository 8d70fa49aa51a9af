namespace Tavrin.Api;

/// <summary>Puts a request together step by step; a later value replaces an earlier one of the same name.</summary>
public interface IRequestBuilder
{
    IRequestBuilder UseMethod(string method);
    IRequestBuilder UseFactory(IRequestFactory factory);
    IRequestBuilder WithHeader(string name, string? value);
    IRequestBuilder WithParameter(string name, string? value);
    IRequestBuilder WithMetaData(string name, object? value);
    IRequestBuilder WithCallback(OnApiResponse callback);

    /// <summary>Returns the request unsent.</summary>
    IApiRequest Build();
}
