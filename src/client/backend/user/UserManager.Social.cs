/*
 * Takes over what a Facebook login brings: the fuid is stored and sent to the server, and the
 * first name can serve as nickname.
 */
using Tavrin.Localization;
using Tavrin.Utilities;

namespace Pelko;

// What the social login adds to the account.
public sealed partial class UserManager
{
    void OnFacebookLogin(string? error)
    {
        if (!string.IsNullOrWhiteSpace(error))
        {
            AppManager.ShowMessage("text.myprofile.facebook.failed".Localize());
            return;
        }

        string? fuid = FacebookManager.Instance.GetFuid();
        if (!string.IsNullOrWhiteSpace(fuid)) Profile.SetFuid(fuid);
        UpdateUser();
        AppManager.ShowMessage("text.myprofile.facebook.connected".Localize());
    }

    void OnFbProfileFetched(string? error, FacebookProfileData? profile)
    {
        if (!string.IsNullOrWhiteSpace(error) || profile is not { FirstName: var firstName }) return;
        // A nickname that exists is kept. SetPseudo only flags the change, and the next UpdateUser
        // sends it.
        if (Profile.Pseudo == "" && !string.IsNullOrWhiteSpace(firstName)) Profile.SetPseudo(firstName);
        DispatchUserRefreshed();
    }
}
