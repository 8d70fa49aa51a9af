namespace Pelko.ApiData;

/// <summary>The envelope whose fields stand beside the call's own in every answer.</summary>
public struct ApiResultData
{
    public bool success;
    public string? error, errorCode;
    public string? action;
    public bool forceAction;
}
