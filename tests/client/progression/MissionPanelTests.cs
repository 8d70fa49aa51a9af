/*
 * Checks how the mission panel shows progress, waits for a manual trigger, and reacts when a
 * mission is replaced by the next or by none. Show builds the scene with a first mission, and
 * Receive then stands in for new user data. The panel reads a new mission from the granted rank:
 * the same rank means progress, another one a rank-up. Waits of game time let the animations run
 * before the checks.
 */
using Tavrin.Navigation;

namespace Pelko.Tests;

public sealed class MissionPanelTests
{
    /// <summary>
    /// Reaching 10 of 10 is still no rank-up while the granted rank stays the same. The last row
    /// needs 0, so the shown value is capped to "0 / 0".
    /// </summary>
    [Theory]
    [InlineData(3, 7, 10)]
    [InlineData(3, 10, 10)]
    [InlineData(0, 1, 0)]
    public void ProgressWithinAMissionEndsWithoutARankUp(int from, int to, int needed) => Sandbox.Run(game =>
    {
        var panel = Show(game, GameRank.Apprentice, from, needed);
        int done = 0;
        panel.OnProgressDone += () => done++;
        Receive(GameRank.Apprentice, to, needed);
        game.Wait(3);
        Assert.Equal(1, done);
        Assert.Empty(PopupView.AllPopups);
        Assert.True(game.Shows($"{Math.Min(to, needed)} / {needed}"));
    });

    [Fact]
    public void AHeldAnimationCanBeTriggeredOnlyWhileItWaits() => Sandbox.Run(game =>
    {
        // The trigger is refused before there is progress to show. Once data has come, the panel
        // stays at "0 / 4" until the trigger is accepted, and a second trigger is refused.
        var panel = Show(game, GameRank.Beginner, 0, 4);
        panel.shouldManuallyTriggerRankUp = true;
        Assert.False(panel.TriggerRankUpAnimation());
        Receive(GameRank.Beginner, 1, 4);
        game.Wait(3);
        Assert.True(game.Shows("0 / 4") && panel.TriggerRankUpAnimation());
        game.Wait(3);
        Assert.True(game.Shows("1 / 4"));
        Assert.False(panel.TriggerRankUpAnimation());

        // Hiding the panel drops the animation that was waiting, so there is nothing left to
        // trigger after it is shown again.
        Receive(GameRank.Beginner, 2, 4);
        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);
        Assert.False(panel.TriggerRankUpAnimation());
    });

    [Fact]
    public void TheLastMissionLeavesNoNewGoal() => Sandbox.Run(game =>
    {
        // An empty mission list, not a higher rank, is what marks the end. The single key proves
        // that no other localized text is left in the panel.
        var panel = Show(game, GameRank.AllStars4, 14, 15);
        UserManager.Instance.Missions.SetData(new ApiData.User.MissionsData { currentMissions = [] });
        game.AwaitPopup<RankUpPopupView>().Close();
        game.Wait(1);
        string?[] keys = [.. panel.SceneObject.GetAllInChildren<Tavrin.Localization.LocalizeText>().Select(text => text.Key)];
        Assert.Equal("missionComponent.allCompleted", Assert.Single(keys));
    });

    /// <summary>A card that springs in with room for rewards that come later stands empty: each reward is there once it has landed.</summary>
    [Theory]
    [InlineData(GameRank.Expert, 3, 2)]
    [InlineData(GameRank.Elite, 3, 3)]
    [InlineData(GameRank.Hero, 0, 1)]
    public void ARankUpCardHoldsItsRewardsOnceItHasLanded(GameRank granted, int tokens, int rewards) => Sandbox.Run(game =>
    {
        // The tokens belong to the first mission and the second has none, so the card must take
        // its rewards from the mission just completed.
        Show(game, granted, 0, 1, tokens);
        Receive(granted + 1, 0, 1);
        game.AwaitPopup<RankUpPopupView>();
        game.Wait(0.2f);
        var shown = Scenes.FindAll<Transition>().Where(transition => transition.SceneObject.Name == "Reward" && transition.IsActiveAndEnabled);
        Assert.Equal(rewards, shown.Count());
        Assert.DoesNotContain(shown, transition => transition.IsRunning);
    });

    static MissionComponent Show(TestGame game, GameRank granted, int value, int needed, int tokens = 0)
    {
        // Sounds, the popup template and the first mission must be in place before the panel is
        // created. Two frames then let it start, so that later data counts as a change.
        AudioController.Register(SoundCatalogue.Create());
        Scenes.Instantiate(new SceneObject("NavigationManager").With(new NavigationManager
        {
            HomeScreen = new ScreenData("Home", null),
            Popups = [new PopupData<RankUpPopupView>("rank_up", RankUpPopupView.Template)],
        }));
        Receive(granted, value, needed, tokens);
        Scenes.Instantiate(Ui.Canvas("Home").Holding(MissionComponent.OnStage(out var panel)));
        game.Step(2);
        return panel;
    }

    /// <summary>
    /// SetData replaces the whole mission list, so every call must give the full state, not a
    /// difference.
    /// </summary>
    static void Receive(GameRank granted, int value, int needed, int tokens = 0) => UserManager.Instance.Missions.SetData(new ApiData.User.MissionsData
    {
        currentMissions =
            [new() { name = "winGames", currentValue = value, neededValue = needed, rewards = new() { rank = (int)granted, token = tokens } }],
    });
}
