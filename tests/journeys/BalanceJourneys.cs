using Tavrin.Navigation;

namespace Pelko.Tests;

public sealed class BalanceJourneys
{
    static UserManager User => UserManager.Instance;

    /// <summary>
    /// Shows and races across several level-ups, a walk-out after a right answer, then a window closed in a show after one, with
    /// the server inside the game, which stops with the window and starts with the next launch. After each, the balance that the
    /// server holds, the one that home shows and the sum of what the screens announced are the same: the welcome's five tokens,
    /// less each entry fee, plus each result's credits; and home's gauge shows the XP and level that the server holds.
    /// </summary>
    [Fact]
    public void EveryCreditThatReachesTheBalanceIsOneThatAScreenAnnounced()
    {
        using var phone = new Phone { ServerStopsWithItsWindow = true };
        (int Tokens, int Masters, int AllStars) announced = (5, 0, 0);
        int levelUps = 0;
        phone.Launch(game =>
        {
            game.ReachHome();
            AssertBalance(game, announced);
            foreach (string played in (string[])["won show", "won race", "lost race", "lost show", "won show", "won race"])
            {
                int level = User.XpLevel.Level;
                bool won = played.StartsWith("won");
                announced = Add(announced, played.EndsWith("show") ? PlayShow(game, won) : PlayRace(game, won));
                levelUps += User.XpLevel.Level - level;
                AssertBalance(game, announced);
            }

            // No screen tells of a show walked out of: it costs its fee, and pays nothing once the server is done with the seat.
            announced = Add(announced, (-Fee(), 0, 0));
            game.EnterShow();
            game.AwaitQuestion();
            game.AnswerQuestion(isRight: true);
            game.AwaitQuestion();
            WalkOut(game);
            game.Until(() => game.Sql("SELECT COUNT(*) FROM OpenGames") == 0, seconds: 2 * 60);
            AssertBalance(game, announced);

            announced = Add(announced, (-Fee(), 0, 0));
            game.EnterShow();
            game.AwaitQuestion();
            game.AnswerQuestion(isRight: true);
            game.AwaitQuestion();
        });

        phone.StopServer();
        phone.StartServer();
        phone.Launch(game =>
        {
            game.ReachHome();
            AssertBalance(game, announced);
            // The shows left are settled, as lost: no fee is held any more, and they count among the games.
            Assert.Equal((0, 3 + 2), (game.Sql("SELECT COUNT(*) FROM OpenGames"), game.Sql("SELECT Value FROM Counters WHERE Name = 'classic.games'")));
            int level = User.XpLevel.Level;
            announced = Add(announced, PlayShow(game, win: true));
            levelUps += User.XpLevel.Level - level;
            AssertBalance(game, announced);
        });
        Assert.InRange(levelUps, 4, 10);
    }

    /// <summary>
    /// A server of its own stops while the window that left a show is closed, and gives the fee back as it stops: the next launch
    /// opens home on that balance, though the stored copy of the credits is still fresh.
    /// </summary>
    [Fact]
    public void HomeOpensOnTheBalanceThatTheServerHoldsThoughTheStoredCopyIsFresh()
    {
        using var phone = new Phone();
        phone.Launch(game =>
        {
            game.ReachHome();
            game.EnterShow();
            game.AwaitQuestion();
            Assert.Equal(5 - Fee(), User.Credits.NbTokens);
        });

        phone.StopServer();
        phone.StartServer();
        phone.Launch(game =>
        {
            game.ReachHome();
            AssertBalance(game, (5, 0, 0));
        });
    }

    static (int, int, int) Add((int Tokens, int Masters, int AllStars) a, (int Tokens, int Masters, int AllStars) b) =>
        (a.Tokens + b.Tokens, a.Masters + b.Masters, a.AllStars + b.AllStars);

    /// <summary>The entry fee of a Classic show, as the game-mode popup and the help page give it.</summary>
    static int Fee() => GameModeManager.Instance.GameModeByName[GameModeName.Classic].EntryFee;

    static (int, int, int) PlayShow(TestGame game, bool win)
    {
        int fee = Fee();
        game.EnterShow();
        var won = Announced(game, win ? game.WinShow() : game.LoseShow());
        GoHome(game);
        return (won.Tokens - fee, won.Masters, won.AllStars);
    }

    static (int, int, int) PlayRace(TestGame game, bool win)
    {
        game.ClickRaceAtHome();
        if (win) game.WinRace();
        else game.LoseRaceByDistance();
        var won = Announced(game, game.AwaitPopup<CongratsPopupView>());
        GoHome(game);
        return won;
    }

    /// <summary>The "+N" under each coin of the result, tokens, Masters and All-Stars credits in this order, as the player reads them.</summary>
    static (int Tokens, int Masters, int AllStars) Announced(TestGame game, CongratsPopupView popup)
    {
        game.Wait(0.5f);
        var boxes = Below(popup.SceneObject.Node).Where(node => node.SceneObject.Name == "Credit").ToList();
        Assert.Equal(3, boxes.Count);
        int[] amounts = [.. boxes.Select(box => box.SceneObject.ActiveInHierarchy
            ? int.Parse(box.SceneObject.GetAllInChildren<Label>().Single(label => label.Text.StartsWith('+')).Text[1..])
            : 0)];
        return (amounts[0], amounts[1], amounts[2]);
    }

    static IEnumerable<SceneNode> Below(SceneNode node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    /// <summary>Sits through the result, its level-ups and rank-ups, and those that home plays, until home has settled.</summary>
    static void GoHome(TestGame game)
    {
        while (!game.IsHome)
        {
            game.Until(() => game.IsHome || IsCelebrating() || game.FindButton("Home") is not null, seconds: 30);
            game.Wait(0.5f);
            if (IsCelebrating()) game.Press(Key.Enter);
            else if (!game.IsHome && game.FindButton("Home") is { } home) game.Click(home.SceneObject);
        }

        static bool IsCelebrating() => PopupView.AllPopups.LastOrDefault() is LevelUpPopupView or RankUpPopupView;
    }

    /// <summary>Left Shift and Escape, which leave a show that has begun.</summary>
    static void WalkOut(TestGame game)
    {
        Input.QueueKey(Key.LeftShift, down: true);
        game.Press(Key.Escape);
        Input.QueueKey(Key.LeftShift, down: false);
        game.Until(() => game.IsHome, what: "home, after the walk-out");
    }

    static void AssertBalance(TestGame game, (int Tokens, int Masters, int AllStars) announced)
    {
        // Home's gauge, once it has risen, reads as the server's XP within the server's level.
        var (xp, level) = ((int)game.Sql("SELECT Xp FROM Players"), (int)game.Sql("SELECT Level FROM Players"));
        var levels = Tavrin.XP.XPManager.Instance;
        string shown = $"{xp - levels.GetLevelXP(level)} / {levels.GetLevelXP(level + 1) - levels.GetLevelXP(level)}";
        var gauge = Scenes.FindAll<Tavrin.XP.XPGauge>().Single(gauge => gauge is not XpBar && gauge.SceneObject.ActiveInHierarchy);
        game.Until(() => gauge.ProgressText!.Text == shown, seconds: 10, what: $"home's gauge at {shown}, not {gauge.ProgressText!.Text}");
        Assert.Equal($"{level}", gauge.LevelText!.Text);

        var credits = User.Credits;
        var counter = Scenes.Find<BuzzersCounter>()!.SceneObject.GetAllInChildren<Label>().First();
        Assert.Equal(announced, ((int)game.Sql("SELECT Tokens FROM Players"), (int)game.Sql("SELECT Masters FROM Players"),
            (int)game.Sql("SELECT AllStars FROM Players")));
        Assert.Equal(announced, (credits.NbTokens, credits.NbMasters, credits.NbAllstars));
        Assert.Equal($"{announced.Tokens}", counter.Text);
    }
}
