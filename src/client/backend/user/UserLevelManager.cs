/*
 * Compares the level that the server has confirmed with the one that the local XP gives, and asks
 * the server only if the local one is higher. A successful answer is tracked, its rewards are
 * credited, the new level is stored and a popup is created. Each path ends in EndCheck, which
 * lowers the flag and answers the callers. Only one check runs at a time.
 */
using Tavrin.Api;
using Tavrin.Navigation;
using Tavrin.Tracker;
using Tavrin.XP;

namespace Pelko;

/// <summary>Has the backend confirm a level that the player's XP has reached, and hands out what it brings.</summary>
public sealed class UserLevelManager
{
    /// <summary>
    /// Callbacks of calls made during a check; they receive null, since the popup goes to the call
    /// that started it.
    /// </summary>
    readonly Queue<Action<PopupView?>> overlappingChecks = [];

    UserLevelManager() { }

    public static UserLevelManager Instance { get; } = new();

    public bool IsCheckingLevelUp { get; private set; }

    /// <summary>Calls back with the level-up popup, for the caller to show, or with null. With no callback it is shown here.</summary>
    public void CheckLevelUp(Action<PopupView?>? callback = null)
    {
        if (IsCheckingLevelUp)
        {
            if (callback is not null) overlappingChecks.Enqueue(callback);
            return;
        }
        IsCheckingLevelUp = true;
        // Confirmed 4 and reached 5 sends a request; 5 and 5 ends at once with no popup.
        int confirmed = UserManager.Instance.XpLevel.Level, reached = XPManager.Instance.GetLevel();
        Log.Info($"UserLevelManager - CheckLevelUp : userXP.Level={confirmed} currentUpdatedLevel={reached}");
        if (confirmed < reached) ApiManager.CheckLevelUp(response => HandleCheckLevelUp(response, callback));
        else EndCheck(callback, popup: null);
    }

    static void TrackLevelUpEvent(int level)
    {
        // Compares with the level confirmed so far, so it must run before SetDataFromLevelUp
        // stores the new one.
        if (level != UserManager.Instance.XpLevel.Level)
            TrackerManager.TrackEvent("level_up", new Dictionary<string, object?> { ["id"] = $"level_{level}" });
    }

    static void Grant(ApiData.Rewards rewards)
    {
        var credits = UserManager.Instance.Credits;
        // A negative reward counts as 0, so a level-up cannot take credits away.
        credits.AddTokens(Math.Max(0, rewards.token));
        credits.AddMasters(Math.Max(0, rewards.master));
        credits.AddAllstars(Math.Max(0, rewards.allstar));
    }

    void HandleCheckLevelUp(IApiResponse response, Action<PopupView?>? callback)
    {
        if (response.State != ResponseState.Success)
        {
            Log.Info("UserLevelManager - HandleCheckXpReward() => ApiManager.Instance.CheckXpReward() call is a failure data="
                + response.ErrorMessage);
            EndCheck(callback, popup: null);
            return;
        }
        var levelUp = response.GetData<ApiData.LevelUp>();
        TrackLevelUpEvent(levelUp.xpLevel);
        Grant(levelUp.rewards);
        UserManager.Instance.XpLevel.SetDataFromLevelUp(levelUp);
        var popup = NavigationManager.Instance.CreatePopup<LevelUpPopupView>();
        popup?.Init(levelUp.xpLevel);
        EndCheck(callback, popup);
        AchievementManager.Instance.UpdateAchievements(null, AchievementUnlockTrigger.LevelUp);
    }

    void EndCheck(Action<PopupView?>? callback, PopupView? popup)
    {
        // The flag is lowered and the queue emptied before any callback runs, so a callback can
        // start a new check, and callbacks queued by that one are not mixed with these.
        IsCheckingLevelUp = false;
        var overlapping = overlappingChecks.ToArray();
        overlappingChecks.Clear();
        if (callback is not null) callback(popup);
        else popup?.Show();
        foreach (var waiter in overlapping) waiter(null);
    }
}
