namespace Tavrin.QLV;

/// <summary>Fetches an address for the portal.</summary>
public interface IWebGetter
{
    void Get(string url, Action<IWebRequestResult> callback);
}
