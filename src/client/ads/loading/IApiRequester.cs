namespace Tavrin.Ads;

/// <summary>Posts a form for an adapter; the callback gets the answer's body, or the error's text.</summary>
public interface IApiRequester
{
    void PostRequest(
        string url, Dictionary<string, string>? parameters, Dictionary<string, string>? headers, Action<bool, string?>? callback);
}
