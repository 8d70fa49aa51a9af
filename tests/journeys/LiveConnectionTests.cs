/*
 * Runs shows over a live connection and disturbs them: sockets are cut, a packet is swallowed, the
 * app is put in the background, the server is stopped or refuses the player. Most tests reach
 * home, take a seat, cause the trouble and then compare what the client shows with the state
 * before it or with the server's database. The last test instead runs two phones on two threads
 * against one server, kept in step by a shared barrier, and compares the scores both ended with.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrin.Navigation;
using Tavrin.VKeyboard;

namespace Pelko.Tests;

public class LiveConnectionTests
{
    /// <summary>
    /// Looked up at each use instead of being kept in a field, so it follows the game that is
    /// running. The test with two phones relies on this giving each thread the manager of its own
    /// phone.
    /// </summary>
    static UserManager User => UserManager.Instance;

    [Fact]
    public void AConnectionDroppedInMidQuestionIsRejoinedWithoutASecondCredit() => Journey.Run(game =>
    {
        game.ReachHome();
        game.EnterShow();
        game.AwaitQuestion();
        game.AnswerQuestion(isRight: true);
        game.AwaitQuestion();
        // Taken before the cut, so that the rejoined show can be compared with it: the same
        // question must be open and the scores unchanged.
        string solution = game.Solution, scores = Scores(game);

        game.Sockets.Cut();
        game.Wait(0.5f);
        game.Picture("live-reconnecting");
        Assert.True(game.Shows("Connecting"));
        game.Until(() => !game.Shows("Connecting"), 3);
        game.AwaitQuestion();
        Assert.Equal((solution, scores), (game.Solution, Scores(game)));
        Assert.Equal("3", game.Show.Players.MyPlayer!.Avatar!.Desk.scoreText.Text);
        // Rejoining must not leave a second set of desks beside the first, which would push the
        // count above six.
        Assert.Equal(6, Scenes.FindAll<PlayerDesk>().Count());

        game.AnswerQuestion(isRight: true);
        game.Until(() => game.Show.Players.MyPlayer.Score > 3);
        // An untouched player has 5 tokens, so 4 means one was paid for the seat and none for
        // rejoining. The client's count and the database must agree.
        Assert.Equal((4, 4), (User.Credits.NbTokens, game.Sql("SELECT Tokens FROM Players")));
    });

    [Fact]
    public void APlayerWhoseSeatWasNeverAnnouncedAsksForItAndPlaysForOneCredit() => Journey.Run(game =>
    {
        game.ReachHome();
        int seatings = 0;
        game.Sockets.Tamper = (packet, deliver) =>
        {
            // The counter moves only for joinGame packets, since the left side of the || lets
            // others through first. The first joinGame sees 0 and is dropped; the second sees 1
            // and is delivered, leaving the counter at the 2 asserted below.
            if (!packet.StartsWith("42[\"joinGame\"") || seatings++ > 0) deliver(packet);
        };
        NavigationManager.Instance.ShowScreen(GameScreenView.ScreenName);
        game.Until(() => Scenes.Find<StandardGameManager>()?.Players.MyPlayer is not null, what: "the player's own desk");
        Assert.Equal(2, seatings);

        game.AwaitQuestion();
        game.AnswerQuestion(isRight: true);
        game.Until(() => game.Show.Players.MyPlayer!.Score > 0);
        Assert.Equal((4, 4), (User.Credits.NbTokens, game.Sql("SELECT Tokens FROM Players")));
    });

    [Fact]
    public void APlayerWhoComesBackToTheFinalOfTheMastersCanStillWinIt() => Journey.Run(game =>
    {
        game.ReachHome();
        game.Sql("UPDATE Players SET Rank = 3, Masters = 5");
        // The row was changed behind the client's back, so the client has to reload the user
        // before it can enter as a Masters player.
        game.RefreshUser();
        game.EnterShow(GameModeName.Masters);
        game.AwaitQuestion();
        game.Wait(1.4f);
        game.Picture("live-masters");
        // Answers on while there is no opponent yet or the opponent still has full energy. It
        // stops with a question open and the opponent already hurt, a state that a fresh duel
        // could not be mistaken for.
        while (game.AwaitQuestion() && game.Show.Players.MyPlayer!.Opponent?.Energy is null or GamePlayer.FullEnergy)
            game.AnswerQuestion(isRight: true);

        var before = game.Show;
        float energy = before.Players.MyPlayer!.Opponent!.Energy;
        // The show survives 9 seconds in the background but not 11, so the limit lies between the
        // two. The old show is kept in a variable because game.Show has to be read again after
        // rejoining.
        game.Minimise(TimeSpan.FromSeconds(9));
        game.Wait(0.2f);
        Assert.False(before.IsDestroyed);
        game.Minimise(TimeSpan.FromSeconds(11));
        game.Until(() => before.IsDestroyed);
        game.AwaitSeat();
        game.Wait(2);
        game.Picture("live-masters-rejoined");
        Assert.True(game.Shows("MASTERS"));
        // The bar's target is a fraction of full energy. A rejoined duel that forgot the damage
        // would give 1 here instead of the lower value saved before leaving.
        Assert.Equal(energy / GamePlayer.FullEnergy, game.Show.Players.MyPlayer!.Opponent!.EnergyBar!.Target, 0.001);

        game.WinShow();
        Assert.True(game.Shows("VICTORY!"));
        Assert.Equal(game.Sql("SELECT Masters FROM Players"), User.Credits.NbMasters);
    });

    /// <summary>
    /// The server stops either before any connection or while the player is typing an answer. One
    /// more attempt is expected in the second case, where a connection had been made before the
    /// stop.
    /// </summary>
    [Theory]
    [InlineData(false, 4, "can't reach the studio")]
    [InlineData(true, 5, "connection to the studio was lost")]
    public void AServerThatIsGoneEndsTheGameWithAnError(bool goesInMidGame, int attempts, string message) => Journey.Run(game =>
    {
        game.ReachHome();
        if (goesInMidGame)
        {
            game.EnterShow();
            game.AwaitQuestion();
            game.Buzz();
        }
        game.Phone.StopServer();
        if (!goesInMidGame) NavigationManager.Instance.ShowScreen("Game");

        game.AwaitPopup<ErrorPopupView>();
        game.Picture(goesInMidGame ? "live-disconnected" : "live-unreachable");
        Assert.True(game.Shows(message));
        // Matters most in mid-game, where Buzz has just begun an answer: neither the keyboard nor
        // the timer loop may outlive the error.
        Assert.False(VKeyboard.IsOpen || AudioController.IsPlaying(SoundIds.Timer2sLoop));
        // Gives further retries time to show up, so the exact count proves that the client has
        // given up.
        game.Wait(20);
        Assert.Equal(attempts, game.Sockets.Attempts);

        game.Phone.StartServer();
        game.Press(Key.Enter);
        game.ReachHome();
    });

    [Fact]
    public void ARefusalByTheServerIsExplained() => Journey.Run(game =>
    {
        game.ReachHome();
        game.Sql("UPDATE Players SET Tokens = 0");
        NavigationManager.Instance.ShowScreen("Game");
        game.AwaitPopup<ErrorPopupView>();
        Assert.True(game.Shows("no token left"));
        game.Press(Key.Enter);
        game.ReachHome();
        Assert.Equal(0, User.Credits.NbTokens);
    });

    [Fact]
    public void TheAllStarsHaveAStudioOfTheirOwn()
    {
        // A set clock makes the result independent of the hour at which the test runs, as modes
        // have opening times.
        using var phone = new Phone { Clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 4, 12, 21, 0, TimeSpan.Zero)) };
        phone.Launch(game =>
        {
            game.ReachHome();
            game.Sql("UPDATE Players SET Rank = 5, AllStars = 1");
            game.RefreshUser();
            game.EnterShow(GameModeName.AllStars);
            game.AwaitQuestion();
            game.Wait(1.4f);
            game.Picture("live-allstars");
            var studio = game.Show.studio;
            // Inactive objects are counted too, so the other modes' volumes must be gone from the
            // scene and not just switched off.
            Assert.Equal([studio.AllstarsModeVolume], Scenes.FindAll<GradingVolume>(includeInactive: true));
            Assert.Equal((false, true), (studio.ClassicBackground.ActiveSelf, studio.AllstarsBackground.ActiveSelf));
            // The seat is paid with the AllStars credit, and the 5 ordinary tokens stay untouched.
            Assert.Equal((5, 0), (User.Credits.NbTokens, User.Credits.NbAllstars));
        });
    }

    [Fact]
    public async Task TwoPlayersInOneRoomAgreeOnTheScores()
    {
        Assert.SkipWhen(Tour.IsOn, "The tour has one window");
        using Phone host = new(), guest = new() { Seed = 2 };
        using var lockstep = new Barrier(2);
        host.StartServer();
        guest.BackendAddress = host.BackendAddress;

        string[] views = await Task.WhenAll(
            Task.Run(() => PlayRoundOne(host, lockstep, 5)), Task.Run(() => PlayRoundOne(guest, lockstep, 3)));

        Assert.Equal(views[0], views[1]);
        // Five right answers are worth 10 to 15 points and three are worth 6 to 9, that is 2 or 3
        // points each.
        Assert.Matches("Right5=1[0-5]", views[0]);
        Assert.Matches("Right3=[6-9]", views[0]);
    }

    static string PlayRoundOne(Phone phone, Barrier lockstep, int rightAnswers)
    {
        string scores = "";
        try
        {
            phone.Launch(game =>
            {
                game.ReachHome();
                User.Profile.SetPseudo($"Right{rightAnswers}");
                // From here on neither phone starts a frame until the other is ready for it, which
                // keeps the two games in step. It is set after home is reached, so the start-up
                // frames of the phones need not match in number.
                game.BeforeFrame = () => lockstep.SignalAndWait();
                game.EnterShow();
                for (int i = 0; i < 5; i++)
                {
                    game.AwaitQuestion();
                    // With rightAnswers at 3, questions 0 to 2 are answered rightly and 3 and 4
                    // wrongly.
                    game.AnswerQuestion(isRight: i < rightAnswers);
                }
                game.Until(() => game.Shows("go through!"), 60);
                game.Wait(2);
                scores = Scores(game);
            });
        }
        finally
        {
            // Runs on failure as well. Without it the other phone would wait at the barrier for a
            // partner that takes no more frames.
            lockstep.RemoveParticipant();
        }
        return scores;
    }

    /// <summary>
    /// The order of the players is part of the text, so two equal strings also mean that both
    /// clients list the players alike.
    /// </summary>
    static string Scores(TestGame game) => string.Join(' ', game.Show.Players.All.Select(player => $"{player.Pseudo}={player.Score}"));
}
