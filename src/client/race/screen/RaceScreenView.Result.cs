/*
 * Turns the outcome of a race into a report to the server, then into rewards and a popup. Win and
 * Lose send the answers with a result code, and the reply comes to HandleServerEndRace. That
 * credits the user with the server's figures and, after delayToShowCongrats, has ShowResult build
 * the popup. Rewards are credited even if the player has left the screen; only the popup depends
 * on HasLeft.
 */
using Pelko.Race;
using Tavrin.Api;
using Tavrin.Localization;

namespace Pelko;

// The end of a race: its report, its rewards and its popup.
public sealed partial class RaceScreenView
{
    public void Win(List<SelectedAnswerData> answers) =>
        ApiManager.EndRace(raceId, "S", answers, response => HandleServerEndRace(hasWon: true, lostByDistance: false, response));

    /// <summary>
    /// The flag serves twice: it picks the code sent to the server, and later the popup's
    /// description of the defeat.
    /// </summary>
    public void Lose(bool byDistance, List<SelectedAnswerData> answers) =>
        ApiManager.EndRace(raceId, byDistance ? "D" : "T", answers, response => HandleServerEndRace(hasWon: false, byDistance, response));

    public void HandleServerEndRace(bool hasWon, bool lostByDistance, IApiResponse response)
    {
        // This case must be tested before the general failure below, or a test race would end in
        // an error popup. A test race whose report succeeds is rewarded like any other.
        if (response.State != ResponseState.Success && isTestGame)
        {
            // The server never opened this race, so it refuses the report: the result shows without rewards.
            if (!HasLeft) Invoke(() => ShowResult(hasWon, lostByDistance, new ApiData.Rewards(), null), delayToShowCongrats);
            return;
        }
        if (response.State != ResponseState.Success)
        {
            // Nothing is credited on this path, since the amounts come only from a successful
            // reply.
            UserManager.Instance.ExpireProgress();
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
        user.Achievements.SetDataFromResult(data.achievements);
        var completed = user.Missions.SetData(data.missions);
        if (!HasLeft) Invoke(() => ShowResult(hasWon, lostByDistance, rewards, completed), delayToShowCongrats);
        // The count is read after SetData, so it takes in the stats this reply brought.
        GameModeManager.Instance.TrackGameCountEvent(GameModeName.BuzzersRace, user.Stats.GetNbGames(GameModeName.BuzzersRace));
    }

    void ShowResult(bool hasWon, bool lostByDistance, ApiData.Rewards rewards, Mission? completed)
    {
        var popup = CongratsPopupView.Create(hasWon);
        (string Text, Action Click) show = ("congrats.cta.show".Localize(), PlayClassicMode);
        (string Text, Action Click) replay = ("congrats.cta.replay".Localize(), ReplayAndClose);
        // The result decides which button leads: after a win it is the classic mode, after a
        // defeat the replay. The third callback is Exit either way.
        var (first, second) = hasWon ? (show, replay) : (replay, show);
        popup.SetButtonsTexts(first.Text, second.Text);
        popup.SetButtonsCallbacks(first.Click, second.Click, Exit);
        popup.SetGameData(GameModeName.BuzzersRace, raceId);

        string title = hasWon ? "race.popup.congrats.win.title" : "race.popup.congrats.lose.title";
        string description = hasWon ? "race.popup.congrats.win.description"
            : lostByDistance ? "race.popup.congrats.lose.description.loseByDistance"
            : "race.popup.congrats.lose.description.loseByTime";
        // No completed mission, as after a refused test race, passes null here.
        popup.SetMissionReward(completed?.MissionData.rewards);
        popup.Show(hasWon, title.Localize(), description.Localize(), rewards.xp, rewards.token, 0, 0);

        void ReplayAndClose()
        {
            Replay();
            popup.Close();
        }
    }
}
