namespace Tavrin.Cache;

/// <summary>Waits for the content of a URL.</summary>
public interface ILoadingHandler
{
    /// <param name="data">A <see cref="Picture"/> or a string.</param>
    void OnLoadingComplete(object? data);

    void OnLoadingError(string error);
}
