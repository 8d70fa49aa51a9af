/*
 * Pairs a success with a failure callback for conversion data, app-open attribution and invite
 * links; the store link has a success callback only.
 */
namespace Tavrin.Platform;

/// <summary>Hears an <see cref="IAttributionSdk"/>, on the main thread.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string data);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string data);
    void onAppOpenAttributionFailure(string error);
    void onInviteLinkGenerated(string link);
    void onInviteLinkGeneratedFailure(string error);
    void onOpenStoreLinkGenerated(string link);
}
