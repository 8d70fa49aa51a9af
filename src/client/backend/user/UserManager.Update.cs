/*
 * Sends the profile to the server when something has been flagged as changed, one request at a
 * time. Revisions tie each request to the edits that it contained, so that a later refresh does
 * not overwrite newer ones.
 */
using System.Globalization;
using Tavrin.Api;

namespace Pelko;

public sealed partial class UserManager
{
    bool isUpdating;
    string? sponsorUserId;
    bool isTestSponsor;

    /// <summary>Something has changed here that the server has not received.</summary>
    public bool NeedToUpdateServer { get; set; }

    /// <summary>Sends the pending profile changes; calls back true when none is left.</summary>
    public void UpdateUser(Action<bool>? callback = null)
    {
        if (!NeedToUpdateServer || !IsLoggedIn() || isUpdating)
        {
            // Logged out with changes pending, the caller gets false; with nothing pending, true.
            callback?.Invoke(!NeedToUpdateServer);
            return;
        }
        // Lowered before the request, so that a change made while it is in flight raises it again
        // and is not lost.
        NeedToUpdateServer = false;
        isUpdating = true;
        OrderedDictionary<string, string?> values = new()
        {
            ["pseudo"] = Profile.Pseudo,
            ["avatar"] = Profile.Avatar,
            ["languageId"] = Profile.LanguageId.ToString(CultureInfo.InvariantCulture),
            ["countryCode"] = Profile.CountryCode,
            ["pushToken"] = PushManager.Instance.Token,
            ["fuid"] = Profile.Fuid,
        };
        if (!string.IsNullOrEmpty(sponsorUserId))
        {
            values["sponsorUserId"] = sponsorUserId;
            if (isTestSponsor) values["__testSponsor"] = "Y";
            sponsorUserId = null;
        }
        // If this is 5 and an edit during the request makes 6, only 5 is confirmed, and
        // Profile.SetData still keeps the edited field.
        int sentRevision = Profile.Revision;
        ApiManager.UpdateUser(values, response => HandleUpdateUserResponse(response, sentRevision, callback));
    }

    public void SetSponsorId(string? sponsorUserId, bool isTest)
    {
        if (sponsorUserId == this.sponsorUserId) return;
        Log.Info($"UserManager - SetSponsorId() sponsorUserId={sponsorUserId} isTest={isTest}");
        (this.sponsorUserId, isTestSponsor) = (sponsorUserId, isTest);
        NeedToUpdateServer = true;
        UpdateUser();
    }

    void HandleUpdateUserResponse(IApiResponse response, int sentRevision, Action<bool>? callback)
    {
        if (response.State != ResponseState.Success)
        {
            NeedToUpdateServer = true;
            // The popup's callback lowers isUpdating, so until it runs further calls send nothing.
            AppManager.DisplayErrorPopup(response.ErrorMessage, () => isUpdating = false, trackError: true);
            callback?.Invoke(false);
            return;
        }
        Profile.ConfirmedRevision = sentRevision;
        string? geoZoneId = response.GetData<ApiData.User.UserUpdateData>().geoZoneId;
        if (!string.IsNullOrWhiteSpace(geoZoneId) && geoZoneId != Profile.GeoZoneId)
        {
            // A new zone empties the global cache first, and the profile is saved after it. The
            // zone is assigned directly, which flags no update for a value that came from the
            // server.
            AppManager.ClearGlobalCache();
            Profile.GeoZoneId = geoZoneId;
            Profile.SaveInCache();
        }
        isUpdating = false;
        callback?.Invoke(true);
    }
}
