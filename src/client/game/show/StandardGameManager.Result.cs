/*
 * Takes in the result of the game, stores what it earned and shows the closing popup after a
 * pause. GameResult stores the data first and returns early if the player merely goes on to
 * another round; otherwise it marks the result as final, tracks it and starts EndGame. EndGame
 * picks a replay action and opens ShowVictory or ShowDefeat, whose buttons lead to a replay, the
 * race screen or home. It relies on round, playerWin and isGameFinishedByKo, which the round
 * handlers set.
 */
using System.Collections;
using Tavrin.Localization;
using Tavrin.Navigation;
using static Pelko.GameData;

namespace Pelko;

/// <summary>The player's result, the popup that shows it, and the ways on from there.</summary>
public sealed partial class StandardGameManager
{
    const float PopupDelay = 5, PopupDelayAfterKo = 6;
    const string LoseQuoteStem = "game.lose.quote.";

    DateTime gameEndDt;
    bool hasResult;

    /// <summary>The mission that this game's result completed: its reward is in the result's.</summary>
    Mission? completedMission;

    /// <summary>
    /// Null credits match none of the patterns, so this is then false.
    /// </summary>
    static bool HasAnyCredit => User.Credits is { NbTokens: > 0 } or { NbMasters: > 0 } or { NbAllstars: > 0 };

    bool HasOwnCredit => User.Credits.HasNbCredits(currentGameMode, 1);

    /// <summary>
    /// Does not look at gameOver, unlike the other handlers, because EndRound may have set it
    /// before the result arrives. Once hasResult is set, a repeated result is dropped before Store
    /// could add its rewards again.
    /// </summary>
    public void GameResult(GameResult_SC data)
    {
        Log.Info("StandardGameManager - GameResult()");
        if (hasResult) return;
        Store(data);
        // Winning or qualifying before the duel is not the end: the data is stored, but no popup
        // follows and a later result is still accepted.
        if ((data.win || data.qualified) && round != DuelRound) return;

        (hasResult, gameEndDt) = (true, Time.Now);
        double duration = (gameEndDt - gameStartDt).TotalSeconds;
        // The two win flags come from EndRound, not from this data, so EndRound has to be handled
        // first for a win to be tracked as one.
        if (playerWin || playerWinByKo) Track("win_game", ("win_by_ko", playerWinByKo ? "Y" : "N"), ("game_duration", duration));
        else Track("lose_game", ("round", $"{round}"), ("game_duration", duration));
        StartRoutine(EndGame(data));
    }

    public void ExitGame() => NavigationManager.Instance?.ShowScreen(homeScreen);

    public void PlayRace() => NavigationManager.Instance.ShowScreen(raceScreen);

    public void ReplayWithGameModePopup()
    {
        if (HasAnyCredit) AppManager.ShowGameModePopup();
        else NavigationManager.Instance.CreatePopup<MoreTokenPopupView>()!.Show();
    }

    public void ReplaySameMode()
    {
        // The check is repeated here because the credit can have changed since the button was set
        // up. Without credit the player is sent to the mode popup, or to the token popup if there
        // is no credit at all.
        if (!HasOwnCredit)
        {
            ReplayWithGameModePopup();
            Log.Warning("StandardGameManager - ReplaySameMode() - Smart replay can't work with credit <= 0");
            return;
        }
        BaseScreenView.CurrentScreenView?.ShowSceneTransition(() =>
            NavigationManager.Instance.ShowScreen(GameScreenView.ScreenName,
                new Hashtable { [GameScreenView.ModeParameter] = currentGameMode }));
    }

    /// <summary>
    /// Counts the keys upwards from 1 until one is missing, so the quotes must be numbered without
    /// gaps: with 1, 2 and 4 present, count stops at 2 and the fourth is out of reach. No quotes at
    /// all gives null.
    /// </summary>
    static string? DrawLoseQuote()
    {
        int count = 0;
        while (LocalizationManager.Instance.HasLocalization(LoseQuoteStem + (count + 1))) count++;
        return count == 0 ? null : (LoseQuoteStem + Rng.Range(1, count + 1)).Localize();
    }

    void Store(GameResult_SC data)
    {
        User.Profile.SetRating(data.rating);
        if (data.rewards is { } rewards)
        {
            User.Credits.AddTokens(rewards.token);
            User.Credits.AddMasters(rewards.master);
            User.Credits.AddAllstars(rewards.allstar);
            User.XpLevel.AddXP(rewards.xp);
        }
        if (data.stats is { } stats) User.Stats.SetData(stats);
        User.Achievements.SetDataFromResult(data.achievements);
        // Missions are taken over only in the duel. What SetData returns is kept for the popup,
        // which shows its reward.
        if (round == DuelRound && data.missions is not null) completedMission = User.Missions.SetData(data.missions);
    }

    IEnumerable<Wait> EndGame(GameResult_SC result)
    {
        // A knock-out gets 6 seconds instead of 5 before the popup.
        yield return Wait.Seconds(isGameFinishedByKo ? PopupDelayAfterKo : PopupDelay);
        gameOver = true;
        UI.MakeWayForEndPopup();
        // Only the classic mode, with a credit for it and a known mode entry, replays directly. In
        // other cases the button goes through the choice of mode.
        bool replaysAtOnce = currentGameMode == GameModeName.Classic && HasOwnCredit
            && GameModeManager.Instance.GameModeByName.ContainsKey(currentGameMode);
        Action replay = replaysAtOnce ? ReplaySameMode : ReplayWithGameModePopup;
        if (result.win) ShowVictory(result.rewards ?? default, replay);
        else ShowDefeat(result.rewards ?? default, replay);
    }

    void ShowVictory(GameRewardsData rewards, Action replay)
    {
        var popup = CongratsPopupView.Create(isVictory: true);
        SetButtons(popup, "congrats.cta.replay", replay);
        popup.SetGameData(currentGameMode, gameId);
        popup.SetMissionReward(completedMission?.MissionData.rewards);
        popup.Show(true, "game.popup.congrats.win.title".Localize(), "game.popup.congrats.win.description".Localize(),
            rewards.xp, rewards.token, rewards.master, rewards.allstar);
    }

    void ShowDefeat(GameRewardsData rewards, Action replay)
    {
        var popup = CongratsPopupView.Create(isVictory: false);
        string? quote = DrawLoseQuote();
        popup.SetGameData(currentGameMode, gameId);
        // Outside the classic mode any kind of credit is enough, as the replay button then leads
        // to the choice of mode. In the classic mode without its own credit, the button offers the
        // race instead.
        bool canPlayAgain = HasOwnCredit || (currentGameMode != GameModeName.Classic && HasAnyCredit);
        if (canPlayAgain) SetButtons(popup, "congrats.cta.replay", replay);
        else SetButtons(popup, "congrats.cta.race", PlayRace);
        // Round 0 has no message of its own, so a defeat before the first round uses that of round
        // 1.
        string description = canPlayAgain ? $"game.lose.message.round{Math.Max(round, 1)}" : "congrats.game.description.noBuzzer";
        popup.SetMissionReward(completedMission?.MissionData.rewards);
        popup.Show(false, "game.popup.congrats.lose.title".Localize(), description.Localize(),
            rewards.xp, rewards.token, rewards.master, rewards.allstar, quote);
    }

    void SetButtons(CongratsPopupView popup, string buttonKey, Action onButton)
    {
        popup.SetButtonsTexts(buttonKey.Localize(), null);
        popup.SetButtonsCallbacks(onButton, null, ExitGame);
    }
}
