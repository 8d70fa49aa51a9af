namespace Tavrin.QLV;

/// <summary>The status and the body of an answer.</summary>
public interface IWebRequestResult
{
    long ResponseCode { get; }
    string? ResponseText { get; }
}
