/*
 * Plays through the achievements: the toasts for newly earned stars, the Awards popup with its
 * tooltips, and the badges and texts of each step. Every test reaches the home screen first and
 * opens the popup from there. The first one plants counters in the server's database and refreshes
 * the user, so that the game learns of the stars as it would from real play. The last one writes
 * steps straight into the manager's entries instead, without the server.
 */
using Tavrin.Navigation;

namespace Pelko.Tests;

public sealed class AchievementJourneys
{
    static AchievementManager Manager => AchievementManager.Instance;

    [Fact]
    public void NewStarsAreToastedOneAtATimeAndListedFirstWithTheirNextGoal() => Journey.Run(game =>
    {
        game.ReachHome();
        var tracker = RecordingTracker.Register();
        // Sixty right answers pass the goal of 10 but not that of 100, and 52 in Cinema pass the
        // goal of 50, so two toasts are due.
        game.Sql("INSERT INTO Counters(PlayerId, Name, Value) VALUES (1, 'correctAnswers', 60), (1, 'topic.cinema', 52)");
        game.RefreshUser();
        game.Wait(1.3f);
        game.Picture("achievement-toast");
        Assert.True(game.Shows("10 right answers given") && !game.Shows("in Cinema"));
        game.Until(() => game.Shows("50 right answers in Cinema"), seconds: 5);
        game.Wait(0.5f);
        game.Click("Toast");
        game.Until(() => Scenes.Find<AchievementToast>() is null, seconds: 1);
        // Splitting at spaces and underscores leaves the verb at index 1, between "event" and
        // "achievement". Both toasts must be queued before the first is shown.
        Assert.Equal(["enqueue", "enqueue", "show", "show"],
            tracker.Lines.Where(line => line.Contains("_achievement")).Select(line => line.Split(' ', '_')[1]));

        game.Click("Awards");
        game.AwaitPopup<AchievementsPopupView>();
        Assert.True(game.Shows("Awards · 3%") && game.Shows("Buzzers · 6%"));
        game.Click("Achievement1");
        game.Wait(0.4f);
        Assert.True(game.Shows("100 right answers.\nSo far: 60"));
        game.Picture("achievements-tooltip");
        Assert.Equal(0, Scenes.FindAll<AchievementBaseComponent>().Single(item => item.AchievementData!.ID == "23").Node.SiblingIndex);
        game.Press(Key.Enter);
        game.Until(() => game.IsHome);
    });

    [Fact]
    public void ATooltipOfTheTopRowLeavesTheTitleAndCloseButtonInViewAndTheBackKeyClosesItFirst() => Journey.Run(game =>
    {
        game.ReachHome();
        game.Click("Awards");
        var popup = game.AwaitPopup<AchievementsPopupView>();
        game.Wait(0.5f);
        var items = Scenes.FindAll<AchievementBaseComponent>().ToList();
        // Y grows upwards, so the greatest centre marks the top row. Its items are then found by
        // exact equality, which relies on the layout giving a whole row the same value.
        float top = items.Max(item => item.RectNode.WorldRect.Centre.Y);
        var title = Scenes.FindAll<Label>().Single(label => label.Text.StartsWith("Awards ·")).RectNode.WorldRect;
        foreach (var (corner, name) in ((AchievementBaseComponent, string)[])
            [(items.Where(item => item.RectNode.WorldRect.Centre.Y == top).MaxBy(item => item.RectNode.WorldRect.Centre.X)!, "right"),
             (items.Where(item => item.RectNode.WorldRect.Centre.Y == top).MinBy(item => item.RectNode.WorldRect.Centre.X)!, "left")])
        {
            game.Click(corner.CTA.SceneObject);
            game.Wait(0.4f);
            game.Picture($"achievements-tooltip-top-{name}");
            // The tooltip holds several images; the one with the largest area is taken as its
            // bubble.
            var bubble = Scenes.Find<AchievementTooltipView>()!.SceneObject.GetAllInChildren<Image>()
                .Select(image => image.RectNode.WorldRect).MaxBy(rect => rect.Width * rect.Height);
            // A collapsed bubble would overlap nothing and pass the checks below, so its size is
            // checked first.
            Assert.True(bubble.Width > 500);
            Assert.True(bubble.Intersect(game.FindButton("Close")!.RectNode.WorldRect).IsEmpty);
            Assert.True(bubble.Intersect(title).IsEmpty && bubble.Intersect(corner.RectNode.WorldRect).IsEmpty);
        }

        game.Press(Key.Escape);
        game.Wait(0.4f);
        // A closed tooltip stays in the scene at scale zero, so its scale is checked and not its
        // absence.
        Assert.Equal(Vector3.Zero, Scenes.Find<Tooltip>()!.Node.LocalScale);
        Assert.Same(popup, PopupView.AllPopups.Last());
        Assert.NotNull(game.FindButton("Close"));
        game.Press(Key.Escape);
        game.Until(() => game.IsHome);
    });

    [Fact]
    public void EveryAchievementHasItsBadgeAndItsTextsAtEveryStep() => Journey.Run(game =>
    {
        game.ReachHome();
        Manager.Achievements!.ForEach(entry => entry.CurrentStep = 1);
        game.Click("Awards");
        var popup = game.AwaitPopup<AchievementsPopupView>().SceneObject;
        game.Picture("achievements-top");
        var scroll = popup.GetInChildren<ScrollView>()!;
        scroll.Position = scroll.Range;
        game.Step();
        game.Picture("achievements-end");

        var text = new Tavrin.Localization.LocalizeText();
        foreach (var item in popup.GetAllInChildren<AchievementBaseComponent>())
        {
            // The loop moves the item's own entry, from which both texts are made. With a MaxStep
            // of 3 it visits 1, 2 and 3 and leaves 4, so the step is then set to 0 for the last
            // tooltip text.
            for (var entry = item.AchievementData!; entry.CurrentStep <= entry.MaxStep; entry.CurrentStep++)
            {
                item.LocalizeTooltipDesc(text);
                item.LocalizeShortDesc(text);
            }
            item.AchievementData!.CurrentStep = 0;
            item.LocalizeTooltipDesc(text);
        }
        // The texts themselves are not compared: a missing one shows up only as this line in the
        // log.
        Assert.False(game.HasLogged("No localization key found"));
        Assert.Distinct(Manager.Achievements.Select(AchievementBadges.Of));
    });
}
