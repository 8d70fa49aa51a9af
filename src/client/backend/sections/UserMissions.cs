using Newtonsoft.Json;
using Tavrin.Cache;
using Tavrin.Tracker;

namespace Pelko;

/// <summary>The player's rank missions, the first being the current one, and the progress that has yet to be shown.</summary>
public sealed class UserMissions() : Cachable(UserManager.SectionLifetime)
{
    public const string previousMissionKey = "__previousMission__";

    public ApiData.User.MissionsData? MissionsData;

    [JsonIgnore]
    public List<Mission>? Missions;

    public delegate void MissionsReloadHandler(Mission? currentMission, bool previousCompleted, bool hasProgression);

    public event MissionsReloadHandler? OnMissionsReload;

    public Mission? GetCurrentMission() => Missions?.FirstOrDefault();

    /// <summary>The mission as it stood before its last progress; only the first to ask gets it.</summary>
    public Mission? GetPreviousMissionForAnim()
    {
        string stored = Preferences.GetString(previousMissionKey);
        Preferences.DeleteKey(previousMissionKey);
        Preferences.Save();
        return Json.TryRead(stored, out ApiData.User.MissionData data) ? new Mission(data) : null;
    }

    public override bool LoadFromCache(CacheGetMode mode = CacheGetMode.Default)
    {
        if (!base.LoadFromCache(mode)) return false;
        Rebuild();
        return true;
    }

    /// <summary>Takes the missions that a result sent, and returns the mission that the result completed, if any: its reward is
    /// part of that result's.</summary>
    public Mission? SetData(ApiData.User.MissionsData? data)
    {
        MissionsData = data;
        if (data is null) return null;
        var previous = GetCurrentMission();
        Rebuild();
        SaveInCache(force: true);
        return previous is null ? null : AnnounceProgress(previous, GetCurrentMission());
    }

    static void CheckRankUp(Mission completed)
    {
        var level = UserManager.Instance.XpLevel;
        if (level.Rank >= completed.Rewards.Rank) return;
        level.SetRank(completed.Rewards.Rank);
        TrackerManager.TrackEvent("grade_up", new Dictionary<string, object?> { ["id"] = $"grade_{level.Rank}" });
    }

    void Rebuild() => Missions = MissionsData?.currentMissions?.Select(data => new Mission(data)).ToList();

    Mission? AnnounceProgress(Mission previous, Mission? current)
    {
        bool completed = current is null || previous.Rewards.Rank < current.Rewards.Rank;
        if (completed) CheckRankUp(previous);
        else if (previous.CurrentValue == current?.CurrentValue) return null;
        Preferences.SetString(previousMissionKey, Json.Write(previous.MissionData));
        Preferences.Save();
        OnMissionsReload?.Invoke(current, completed, hasProgression: true);
        return completed ? previous : null;
    }
}
