using Tavrin.Api;
using Tavrin.Cache;

namespace Pelko;

public sealed partial class UserManager
{
    public const string FilterProfile = "profile", FilterCredits = "credits", FilterStats = "stats", FilterAchievements = "achievements";
    public const string FilterXP = "level", FilterMissions = "missions", FilterMessages = "messages";

    Action? OnUserRefreshedCallback;
    Action<string?>? onRefreshFailedCallback;
    bool isRefreshing;

    /// <summary>Raised after a refresh, and when the nickname or the social profile has changed.</summary>
    public event Action? OnUserRefreshed;

    /// <summary>Fetches the forced sections and those that have expired. Of calls that overlap, the last one's callback runs.</summary>
    /// <param name="forcedFilters">Sections to fetch however fresh they are.</param>
    /// <param name="callback">Also runs after a failure, with the data at hand, unless there is an <paramref name="onFailure"/>.</param>
    /// <param name="onFailure">Receives the error in the callback's place.</param>
    public void RefreshUser(List<string>? forcedFilters = null, Action? callback = null, Action<string?>? onFailure = null)
    {
        // A refresh that nobody waits for must not displace a queue step that does.
        if (callback is not null || onFailure is not null) (OnUserRefreshedCallback, onRefreshFailedCallback) = (callback, onFailure);
        if (isRefreshing) return;
        var filters = GetRefreshFilters(forcedFilters ?? []);
        if (filters.Count == 0)
        {
            DispatchUserRefreshed();
            return;
        }
        isRefreshing = true;
        int knownRevision = Profile.ConfirmedRevision;
        ApiManager.RefreshUser(filters, response => HandleRefreshUserResponse(response, knownRevision));
    }

    List<string> GetRefreshFilters(List<string> filters)
    {
        AddIfExpired(Profile, FilterProfile);
        AddIfExpired(Credits, FilterCredits);
        AddIfExpired(Stats, FilterStats);
        AddIfExpired(Achievements, FilterAchievements);
        AddIfExpired(XpLevel, FilterXP);
        AddIfExpired(Missions, FilterMissions);
        if (filters.Count > 0) filters.Add(FilterMessages);
        return filters;

        void AddIfExpired(Cachable section, string filter)
        {
            if (!filters.Contains(filter) && !section.IsCacheValid()) filters.Add(filter);
        }
    }

    void HandleRefreshUserResponse(IApiResponse response, int knownRevision)
    {
        // Cleared first, so that a callback can ask again.
        isRefreshing = false;
        if (response.State != ResponseState.Success)
        {
            var (callback, onFailure) = TakeRefreshCallbacks();
            if (onFailure is not null) onFailure(response.ErrorMessage);
            else callback?.Invoke();
            return;
        }
        var data = response.GetData<ApiData.User.UserMeData>();
        if (data.profile is { } profile) Profile.SetData(profile, knownRevision);
        if (data.level is { } level) XpLevel.SetDataFromServer(level);
        if (data.credits is { } credits) Credits.SetData(credits);
        if (data.stats is { } stats) Stats.SetData(stats);
        if (data.achievements is { } achievements) Achievements.SetData(achievements);
        if (data.messages is { } messages) Messages.SetData(messages);
        if (data.missions is { } missions) Missions.SetData(missions);
        DispatchUserRefreshed();
    }

    void DispatchUserRefreshed()
    {
        TakeRefreshCallbacks().Callback?.Invoke();
        OnUserRefreshed?.Invoke();
    }

    (Action? Callback, Action<string?>? OnFailure) TakeRefreshCallbacks()
    {
        var taken = (OnUserRefreshedCallback, onRefreshFailedCallback);
        (OnUserRefreshedCallback, onRefreshFailedCallback) = (null, null);
        return taken;
    }
}
