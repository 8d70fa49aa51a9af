/*
 * Turns each API exchange into one tracked event: CheckResponse reads the response and hands a
 * parameter dictionary to TrackerManager, while SetupRequest leaves the outgoing request
 * untouched.
 */
using Tavrin.Api;

namespace Tavrin.Tracker;

/// <summary>Reports every backend response as an event named after its path.</summary>
public sealed class TrackingApiMiddleware : IApiMiddleware
{
    public void SetupRequest(IApiRequest request) { }

    public void CheckResponse(IApiRequest? request, IApiResponse? response)
    {
        if (request is null || response is null) return;
        bool success = response.State == ResponseState.Success;
        Dictionary<string, object?> parameters = new() { ["Success"] = success, ["StatusCode"] = response.StatusCode };
        if (success)
        {
            parameters["ConnectionTime"] = response.ConnectionTimeMs;
            parameters["DownloadTime"] = response.DownloadTimeMs;
            parameters["ResponseTime"] = response.TotalTimeMs;
        }
        else
        {
            parameters["ServiceError"] = response.ErrorMessage;
        }
        // AbsolutePath starts with a slash and leaves out the query, so /v1/login?x=1 is reported
        // as Api/v1/login; a null Uri gives just Api.
        TrackerManager.TrackEvent($"Api{request.Uri?.AbsolutePath}", parameters);
    }
}
