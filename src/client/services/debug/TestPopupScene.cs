/*
 * Shows two switches and two buttons that play the end of a game with made-up values. Win and Lose
 * both go through Preview, which puts the level-up and rank-up popups before the result if their
 * switches are on. Each popup starts the next step when it closes. The result popup is kept in a
 * field so that its own buttons can remove it.
 */
using Tavrin.Navigation;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>A developer scene that previews the popups of a game's end with sample values.</summary>
public sealed class TestPopupScene : Component
{
    const int SampleLevel = 12;

    public int nbToken = 1, nbXp = 200;

    /// <summary>
    /// Assigned by Template through its out arguments, before OnStart uses them.
    /// </summary>
    CustomToggle showLevelUp = null!, showRankUp = null!;
    CongratsPopupView? congrats;

    /// <summary>
    /// Current and needed values are both 3, so the sample stands for a mission just completed.
    /// </summary>
    static Mission SampleMission => new(new ApiData.User.MissionData
    {
        name = "winGames",
        type = (int)GameModeName.Classic,
        currentValue = 3,
        neededValue = 3,
        rewards = new ApiData.Rewards { token = 3, master = 3, xpBonus = 150, rank = (int)GameRank.Elite },
    });

    public static SceneObject Template()
    {
        // Created before the tree, because the switches write into its fields and the buttons hold
        // its methods.
        var scene = new TestPopupScene();
        return HomeStage.Create(out _).With(scene).Holding(Canvas("Controls").Holding(Popup.Frame(
            Popup.Header(Label(TextStyles.Button, "End of a game"), Tone.Mango),
            Switch("Level up first", out scene.showLevelUp),
            Switch("Rank up first", out scene.showRankUp),
            Popup.Actions(
                Buttons.Secondary("Lose", scene.ShowLoseCongrats, Label(TextStyles.Button, "Lose")),
                Buttons.Primary("Win", scene.ShowCongrats, Label(TextStyles.Button, "Win"))))));
    }

    public void ShowCongrats() => Preview(isVictory: true);

    public void ShowLoseCongrats() => Preview(isVictory: false);

    /// <summary>
    /// Can be called again without harm: the field is cleared, so a second call finds nothing to
    /// destroy.
    /// </summary>
    public void HideCongrats()
    {
        congrats?.SceneObject.Destroy();
        congrats = null;
    }

    protected override void OnStart()
    {
        // Both switches start off, so the first press of Win or Lose leads straight to the result.
        showLevelUp.Init(false);
        showRankUp.Init(false);
    }

    static SceneObject Switch(string text, out CustomToggle toggle) =>
        Row(20, Label(TextStyles.Heading, text).Aligned(Anchor.Left).Flexible(), Fields.Switch(text, out toggle)).Height(100);

    /// <summary>
    /// Runs the next step at once if the switch is off; otherwise the step waits until the popup
    /// has closed.
    /// </summary>
    static void ShowFirst<T>(CustomToggle wanted, Action<T> setUp, Action then) where T : PopupView
    {
        if (wanted.IsOFF)
        {
            then();
            return;
        }

        var popup = NavigationManager.Instance.CreatePopup<T>()!;
        setUp(popup);
        // Attached before Show, so that no closing can be missed.
        popup.OnClosed += then;
        popup.Show();
    }

    /// <summary>
    /// With both switches on, the order is level up, rank up, result. The rank-up switch is read
    /// only when its turn comes, after the level-up popup has closed.
    /// </summary>
    void Preview(bool isVictory) => ShowFirst<LevelUpPopupView>(showLevelUp, popup => popup.Init(SampleLevel), () =>
        ShowFirst<RankUpPopupView>(showRankUp, popup => popup.Init(SampleMission), () => ShowResult(isVictory)));

    void ShowResult(bool isVictory)
    {
        congrats = CongratsPopupView.Create(isVictory);
        congrats.SetButtonsTexts("Hide", null);
        congrats.SetButtonsCallbacks(HideCongrats, null, HideCongrats);
        congrats.Show(isVictory, isVictory ? "Victory" : "Defeat", "A sample result", nbXp, nbToken, nbMaster: 0, nbAllStar: 0);
    }
}
