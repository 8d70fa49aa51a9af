/*
 * Checks how the XP gauge moves from the total it last showed to the player's present total. That
 * last total is kept in Preferences under ShownKey, so a test can seed it to make the gauge start
 * behind. Show prepares XPManager and the gauge's parts, then returns a list that the gauge's
 * events fill in order. The tests let game time pass and compare texts and events.
 */
using Tavrin.Platform;
using Tavrin.XP;

namespace Pelko.Tests;

public sealed class XpGaugeTests
{
    const string ShownKey = "xp_gauge_current_xp_key";

    [Fact]
    public void AGainMissedWhileHiddenRisesThroughEachLevelAndIsStored() => Sandbox.Run(game =>
    {
        // The format prints all eight values: total, next level's start, XP missing, percent,
        // level, next level, XP within the level and the level's span. For 475 that is 700, 225,
        // 25, 4, 5, 75 and 300.
        var gauge = new XPGauge { Format = "{0} {1} {2} {3} {4} {5} {6} {7}", SmoothTime = 0.5f, DelayBetweenUps = 0.2f };
        var events = Show(gauge, total: 50);
        game.Wait(2);
        Assert.Equal("50 100 50 50 1 2 50 100", gauge.ProgressText!.Text);
        Assert.Empty(events);

        // The gauge exists but is hidden when the XP comes, so it must catch up once shown. After
        // 0.9 seconds it has not yet left level 1.
        gauge.SceneObject.SetActive(false);
        XPManager.Instance.AddXP(425);
        gauge.SceneObject.SetActive(true);
        game.Wait(0.9f);
        Assert.Equal("1", gauge.LevelText!.Text);
        game.Wait(6);
        Assert.Equal(["won", "level 2", "level 3", "level 4", "finished"], events);
        Assert.Equal(("475 700 225 25 4 5 75 300", "+425 XP"), (gauge.ProgressText.Text, gauge.XpWonText!.Text));
        Assert.Equal(475, Preferences.GetFloat(ShownKey));

        // A loss shows the lower level within one frame, and raises neither a win nor a level
        // event.
        events.Clear();
        XPManager.Instance.SetXP(10);
        game.Step();
        Assert.Equal("1", gauge.LevelText.Text);
        game.Wait(2);
        Assert.Equal(["finished"], events);
    });

    [Fact]
    public void TheHighestLevelIsFullAndAHugeTotalStillArrives() => Sandbox.Run(game =>
    {
        // The gain of 50 was made before the gauge existed, so it finishes without "won". Both
        // totals lie above 700, where the last level begins.
        Preferences.SetFloat(ShownKey, 3_000_000);
        var gauge = new XPGauge { SmoothTime = 0.5f };
        var events = Show(gauge, total: 3_000_050);
        game.Wait(8);
        Assert.Equal(["finished"], events);
        Assert.True(gauge.LevelMaxObject!.ActiveSelf);
        Assert.Equal(1, gauge.ProgressBar!.FillAmount);
    });

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void AHeldBarWaitsToBeRunAndThenFinishesOnceWhetherOrNotItHasToRise(int shown) => Sandbox.Run(game =>
    {
        // With 60 stored there is nothing to rise, yet the run must still report its end once.
        Preferences.SetFloat(ShownKey, shown);
        var bar = new XpBar { autoRunXpAnim = false };
        var events = Show(bar, total: 60);
        game.Wait(3);
        Assert.Equal($"{shown}/100", bar.ProgressText!.Text);
        bar.RunXpAnim();
        game.Wait(3);
        Assert.Equal("60/100", bar.ProgressText.Text);
        Assert.Equal(["finished"], events);
    });

    static List<string> Show(XPGauge gauge, int total)
    {
        AudioController.Register(SoundCatalogue.Create());
        XPManager.Instance.LevelComputer = new CustomLevelComputer([100, 200, 400, 700]);
        XPManager.Instance.SetXP(total);
        List<string> events = [];
        (gauge.ProgressText, gauge.LevelText, gauge.XpWonText) = (new(TextStyles.Body), new(TextStyles.Body), new(TextStyles.Body));
        (gauge.ProgressBar, gauge.LevelMaxObject) = (new Image(), new SceneObject("Max"));
        // The handlers are attached before the gauge enters the scene, so events raised as it
        // starts are recorded too.
        gauge.OnXpWon += () => events.Add("won");
        gauge.OnLevelUp += level => events.Add($"level {level}");
        gauge.OnXpAnimationFinished += () => events.Add("finished");
        Scenes.Instantiate(new SceneObject("Gauge").With(gauge));
        return events;
    }
}
