using Tavrin.Ads;
using Tavrin.Api;

namespace Pelko;

// The player's stored data: rewards that add to it, and the ways to clear it.
public static partial class AppManager
{
    static Action<bool>? adRewardCallback;

    public static void RefreshAdsDefinitions() => ApiManager.LoadAdsDefinition(response =>
    {
        if (response.State == ResponseState.Success && response.TryGetData(out ApiData.Ads.AdsDefinitionData definition))
            AdsDefinition.Apply(definition);
    });

    /// <summary>Claims an ad's reward. There is one pending claim: a later one takes over the answer.</summary>
    public static void GetAdReward(string placement, int amount, string type, string? gameId, Action<bool>? callback)
    {
        adRewardCallback = callback;
        ApiManager.GetAdReward(placement, type, amount, gameId, response =>
        {
            bool success = response.State == ResponseState.Success;
            if (success)
            {
                var reward = response.GetData<ApiData.User.AdRewardData>();
                if (reward.credits is { } credits) UserManager.Instance.Credits.SetData(credits);
                if (reward.level is { } level) UserManager.Instance.XpLevel.SetDataFromServer(level);
            }
            var pending = adRewardCallback;
            adRewardCallback = null;
            pending?.Invoke(success);
        });
    }

    public static void ClearGlobalCache()
    {
        GameModeManager.Instance.ClearCache();
        ApiManager.ClearGlobalCache();
    }

    public static void ClearUserCache()
    {
        UserManager.Instance.ClearCache();
        ApiManager.ClearUserCache();
    }

    public static void ClearAllCache()
    {
        ClearGlobalCache();
        ClearUserCache();
    }

    public static void DeleteAllUserData()
    {
        ClearAllCache();
        ForgetPlayer();
    }

    /// <summary>Logs out, and deletes every preference with the token and the player's data in memory.</summary>
    internal static void ForgetPlayer()
    {
        UserManager.Instance.DeleteUserData();
        Preferences.DeleteAll();
        UserManager.MarkAsRunning();
        Preferences.Save();
    }
}
