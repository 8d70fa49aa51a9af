namespace Tavrin.QLV;

/// <summary>Puts a portal manager together; what is not given is the game's own.</summary>
public interface IQLVManagerBuilder
{
    QLVManager Build();
    IQLVManagerBuilder WithWebGetter(IWebGetter webGetter);
    IQLVManagerBuilder WithWebview(IWebview webview);
}
