using Tavrin.Api;
using Tavrin.Navigation;

namespace Pelko;

// The end of a race: its report, its rewards and its popup.
public sealed partial class RaceScreenView
{
    public void Win(List<SelectedAnswerData> answers) =>
        ApiManager.EndRace(raceId, "S", answers, response => HandleServerEndRace(hasWon: true, lostByDistance: false, response));

    public void Lose(bool byDistance, List<SelectedAnswerData> answers) =>
        ApiManager.EndRace(raceId, byDistance ? "D" : "T", answers, response => HandleServerEndRace(hasWon: false, byDistance, response));

    public void HandleServerEndRace(bool hasWon, bool lostByDistance, IApiResponse response)
    {
        if (response.State != ResponseState.Success)
        {
            Fail(response.ErrorMessage);
            return;
        }

        var data = response.GetData<ApiData.Race.EndData>();
        var (user, rewards) = (UserManager.Instance, data.rewards);
        if (rewards.xp > 0) user.XpLevel.AddXP(rewards.xp);
        if (rewards.token > 0) user.Credits.AddTokens(rewards.token);
        if (rewards.master > 0) user.Credits.AddMasters(rewards.master);
        if (rewards.allstar > 0) user.Credits.AddAllstars(rewards.allstar);
        if (data.stats is { } stats) user.Stats.SetData(stats);
        user.Missions.SetData(data.missions);
        GameModeManager.Instance.TrackGameCountEvent(GameModeName.BuzzersRace, user.Stats.GetNbGames(GameModeName.BuzzersRace));
    }
}
