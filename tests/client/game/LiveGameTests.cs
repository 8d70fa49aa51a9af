/*
 * Plays a quiz game by handing server records straight to the game manager, then checks the
 * labels, sounds and events that come out of it. Most tests call Seat first, which loads the game
 * scene, switches its connector off and joins the players. Many then call Ask, which starts a
 * question and returns once the buzzer can be pressed. Time moves on through Wait, Step and Until,
 * so the order of records and waits is the scenario itself. The two connector tests create a
 * socket connector of their own instead of a seated game.
 */
using Tavrin.Navigation;
using Tavrin.SocketIO;
using Tavrin.VKeyboard;
using static Pelko.GameData;

namespace Pelko.Tests;

/// <summary>Feeds the game scene events that the local server never sends, or not at will.</summary>
public class LiveGameTests
{
    /// <summary>
    /// Seat puts this id first in the list of players, so a record carrying it concerns the local
    /// player and any other id an opponent.
    /// </summary>
    static string Me => UserManager.Instance.UserId;

    /// <summary>
    /// Both limits belong to the lower count: 18 is still one punch and 18.5 already two, 26 is
    /// still two and 26.5 three. The 100 shows that the count stops at three.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(18, 1)]
    [InlineData(18.5f, 2)]
    [InlineData(26, 2)]
    [InlineData(26.5f, 3)]
    [InlineData(100, 3)]
    public void DamagesBecomeOneToThreePunches(float damages, int punches) =>
        Sandbox.Run(_ => Assert.Equal(punches, StandardGameAvatar.PunchCount(damages)));

    [Fact]
    public void MorePlayersThanPlacesAndARoundWithNobodyQualifiedAreSurvived() => Journey.Run(game =>
    {
        // Seven others and the local player make the eight that must still be listed at the end,
        // although nobody qualified.
        var show = Seat(game, others: 7);
        foreach (int round in new[] { 1, 2, 3 }) show.StartRound(new StartRound_SC { round = round });
        // Goes back from round 3 to round 2, so a round start can't rely on the numbers only
        // rising.
        show.StartRound(new StartRound_SC { round = 2 });
        // No question has been asked at this point, so the answer, the buzz from an id nobody has
        // and the end of the question all arrive without the state they refer to. None of them may
        // throw.
        show.HandleAnswerResult(new AnswerResult_SC { userId = "p7", isCorrect = true });
        show.HandleBuzzResult(new BuzzResult_SC { userId = "stranger", valid = true });
        show.EndQuestion(new EndQuestion_SC());
        // Lists one of the eight players and leaves its qualified flag unset, which leads to the
        // message for an empty list.
        show.EndRound(new EndRound_SC { round = 2, players = [new() { id = "p7" }] });
        game.Wait(4);
        Assert.Equal(8, show.Players.Count);
        Assert.True(game.Shows("Nobody goes through!"));
    });

    /// <summary>The message at the end of rounds 1 and 2 names who goes through, in the server's order; a lone name reads as a
    /// sentence of its own.</summary>
    [Fact]
    public void TheQualifiedPlayersAreNamedInASentenceHoweverManyTheyAre() => Journey.Run(game =>
    {
        var show = Seat(game, others: 3);
        (string Id, string Pseudo)[] seats = [("p1", "Ann"), (Me, "Me"), ("p2", "Bob"), ("p3", "Cy")];
        (string[] Qualified, string Said)[] cases =
        [
            (["p1", Me, "p3"], "Ann, Me and Cy go through!"),
            ([Me, "p2"], "Me and Bob go through!"),
            ([Me], "Me goes through!"),
            // Out of the game now, the player still hears who went on.
            (["p2"], "Bob goes through!"),
        ];
        // The cases share one show, so each EndRound has to replace the sentence of the one
        // before. Assert.Single would fail if an old label were still there after half a second.
        foreach (var (qualified, said) in cases)
        {
            // The players are listed in the order of seats, and that order decides the sentence.
            // The names can only come from this record, because Seat gives the other players no
            // pseudo.
            show.EndRound(new EndRound_SC
            {
                round = 1,
                players = [.. seats.Select(seat => new EndRoundPlayerData { id = seat.Id, pseudo = seat.Pseudo, qualified = qualified.Contains(seat.Id) })],
            });
            game.Wait(0.5f);
            Assert.Equal(said, Assert.Single(game.Labels, label => label.Text.EndsWith(" through!")).Text);
        }
    });

    [Fact]
    public void ANewcomerTakesThePlaceOfSomeoneWhoLeftTheWaitingRoom() => Journey.Run(game =>
    {
        // The local player, p1 and p2 take slots 0, 1 and 2.
        var show = Seat(game, others: 2);
        show.PlayerLeft(new PlayerLeft_SC { id = "p1", reason = EndReason.Disconnected });
        show.PlayerJoin(new PlayerJoin_SC { playerData = new() { id = "p3" } });
        // The list now runs local player, p2, p3. Slot 1 became free when p1 left, so p3 gets it
        // while p2 stays in slot 2, which reads 0, 2, 1. An avatar outside these slots would give
        // -1.
        Assert.Equal([0, 2, 1], show.Players.All.Select(player => Array.IndexOf(show.studio.SlotsRound1, player.Avatar!.Node.Parent)));
    });

    [Fact]
    public void ARightAnswerStaysHiddenUntilThePlayerHasAnswered() => Journey.Run(game =>
    {
        var show = Seat(game, others: 2);
        Ask(game, show);
        // The two results differ in isCorrect: the right value must be held back, as it would give
        // the solution away, while the wrong one shows at once.
        show.HandleAnswerResult(new AnswerResult_SC { userId = "p1", value = "Paris", isCorrect = true });
        show.HandleAnswerResult(new AnswerResult_SC { userId = "p2", value = "Lyon" });
        game.Wait(0.5f);
        Assert.Equal((false, true), (game.Shows("Paris"), game.Shows("Lyon")));

        show.SendAnswer("Nice", 1);
        // The result carries another text on purpose. The local player must see "Nice", the value
        // passed to SendAnswer, and not the one echoed by the server.
        show.HandleAnswerResult(new AnswerResult_SC { userId = Me, value = "not what was typed" });
        game.Wait(2);
        Assert.True(game.Shows("Paris") && game.Shows("Nice"));
    });

    [Fact]
    public void APressedBuzzerLocksUntilTheServerAnswers() => Journey.Run(game =>
    {
        var show = Seat(game, others: 1);
        int buzzes = 0;
        List<string> answers = [];
        show.OnBuzz += _ => buzzes++;
        show.OnAnswer += (value, _) => answers.Add(value);
        Ask(game, show);
        game.Press(Key.Space);
        // The second press comes before any result, so it must not raise OnBuzz again.
        game.Press(Key.Space);
        Assert.Equal(1, buzzes);

        // A refused buzz releases the lock, so the next press counts as the second buzz. The
        // accepted one after it lets the player answer.
        show.HandleBuzzResult(new BuzzResult_SC { userId = Me, valid = false });
        game.Press(Key.Space);
        show.HandleBuzzResult(new BuzzResult_SC { userId = Me, valid = true });
        // The limit of 13 leaves a little room over the answerTime of 12 set in Ask. Nothing is
        // typed, so the keyboard has to close by itself.
        game.Until(() => !VKeyboard.IsOpen, 13);
        show.UI.SubmitAnswer("too late");
        Assert.Equal(2, buzzes);
        // The single empty string is the answer sent when the time ran out. The text submitted
        // afterwards must add nothing.
        Assert.Equal([""], answers);
    });

    [Fact]
    public void AQuestionThatEndedEarlyDoesNotTakeTheNextBuzzerAway() => Journey.Run(game =>
    {
        var show = Seat(game, others: 1);
        Ask(game, show);
        // Leaves the first question halfway through its buzzTime of 8. A timer surviving from it
        // would run out about 4 seconds into the second question.
        game.Wait(4);
        show.EndQuestion(new EndQuestion_SC());
        Ask(game, show);
        game.Wait(6);
        // Six seconds into the second question the buzzer must still work and the countdown must
        // be heard. With the next 2.2 seconds the total is 8.2, just past the 8 allowed, and the
        // buzzer closes.
        Assert.True(game.CanBuzz && AudioController.IsPlaying(SoundIds.CountdownAnalog));
        game.Wait(2.2f);
        Assert.False(game.CanBuzz);
    });

    [Fact]
    public void AToastNeverCoversAQuestionOrItsBuzzer() => Journey.Run(game =>
    {
        var show = Seat(game, others: 1);
        var achievement = AchievementManager.Instance.Achievements![0];
        AchievementsToaster.Instance!.EnqueueAchievement(achievement);
        // Queued twice so that one can be on screen when the question starts and there is still
        // one to show after the question has ended.
        AchievementsToaster.Instance.EnqueueAchievement(achievement);
        AchievementsToaster.Instance.ShowNextAchievement();
        game.Wait(1);
        Ask(game, show);
        game.Wait(1);
        Assert.Null(Scenes.Find<AchievementToast>());

        show.EndQuestion(new EndQuestion_SC { correctAnswer = "Paris" });
        game.Wait(1);
        game.Picture("live-toast");
        // The toast is back once the question is over, with its largest y under a quarter of the
        // screen height.
        Assert.True(game.FindButton("Toast")!.RectNode.WorldRect.Max.Y < Screen.Height / 4f);
    });

    [Fact]
    public void EmotesReachTheServerAtMostTwiceASecond() => Journey.Run(game =>
    {
        var show = Seat(game, others: 1);
        List<string> sent = [];
        show.OnEmote += sent.Add;
        game.Click("happy");
        game.Click("sad");
        game.Wait(0.5f);
        game.Click("clap");
        // The click on "sad" follows "happy" at once and is dropped, not sent later. Half a second
        // is enough for "clap" to pass.
        Assert.Equal(["happy", "clap"], sent);
    });

    [Fact]
    public void TheFullStudioKeepsItsBudgetOfTrianglesAndAllocations() => Journey.Run(game =>
    {
        var show = Seat(game, others: 5);
        Ask(game, show);
        // With the second measured below, this ends about 4.2 seconds into a buzzTime of 8, so the
        // question stays open throughout.
        game.Wait(3.2f);
        // One object is refilled for all sixty frames. Created inside the measured call, it would
        // count as an allocation in each of them.
        var frame = new WorldFrame();
        long[] bytesByFrame = new long[60];
        // The ref variable writes each measurement straight into the array.
        foreach (ref long bytes in bytesByFrame.AsSpan())
        {
            // What the server sent by now is read in this frame however busy the machine, as in every other journey.
            game.Sockets.Settle();
            // Settling the sockets and advancing the clock stay outside the measured call, so only
            // the frame and the gathering of its meshes are counted.
            game.Phone.Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            bytes = Allocated.By(() =>
            {
                GameLoop.RunFrame();
                frame.Gather(Camera.Main!, Screen.Height);
            });
        }
        // The frame still holds what the last pass gathered. Three indices make a triangle, and
        // the lower bound of 1 keeps an empty picture from passing.
        int triangles = frame.Solids.ToArray().Sum(solid => solid.Renderer.Mesh.Indices.Length / 3);
        Assert.InRange(triangles, 1, 55_000);
        // The first picture sets its texts, and the countdown writes a number once a second.
        string allocating = string.Join(", ", bytesByFrame.Select((bytes, index) => (bytes, index)).Where(frame => frame.bytes > 0)
            .Select(frame => $"{frame.bytes} B in frame {frame.index}"));
        // Counts frames and not bytes: up to three of the sixty may allocate, whatever the amount.
        Assert.True(bytesByFrame.Count(bytes => bytes > 0) <= 3, $"The studio allocated {allocating}");
    });

    [Fact]
    public void OnlyReadableRecordsReachTheirListeners() => Journey.Run(game =>
    {
        var connector = Scenes.CreatePersistent("Socket", new SocketIOConnector());
        List<string?> heard = [];
        Action<PlayerLeft_SC> listener = record => heard.Add(record.id);
        connector.AddEventListener("playerLeft", listener);
        // The first payload is read despite the capital key, the unknown field and the second
        // element. "[{}]" is a readable record without an id and is heard as null. The empty,
        // mistyped, null and cut-off ones must neither reach the listener nor throw.
        foreach (string arguments in new[] { """[{"ID":"a","more":1},2]""", "[]", "[3]", "[null]", "{", "[{}]" })
            connector.HandleEvent("playerLeft", arguments);
        connector.RemoveEventListener("playerLeft", listener);
        connector.HandleEvent("playerLeft", """[{"id":"b"}]""");
        // Gives a delivery still waiting its chance to run, so that "b" would be noticed if the
        // removed listener were called.
        game.Step();
        Assert.Equal(["a", null], heard);
    });

    [Fact]
    public void AReopenedConnectionReportsOnce() => Journey.Run(game =>
    {
        game.ReachHome();
        string host = GameModeManager.Instance.GameModeByName[GameModeName.Classic].Host;
        var connector = Scenes.CreatePersistent("Socket", new SocketIOConnector { Uri = host, AutoConnect = true });
        var (connects, disconnects) = (0, 0);
        connector.OnConnect += () => connects++;
        connector.OnDisconnect += () => disconnects++;
        for (int i = 0; i < 2; i++)
        {
            // Init runs twice on the same connector. If handlers piled up, the second connection
            // would report twice and the count would be 3.
            connector.Init();
            game.Until(connector.IsConnected);
            connector.Disconnect();
            // Leaves time for an unwanted reconnection, which would show as a third attempt.
            game.Wait(3);
        }
        Assert.Equal((2, 2, 2), (connects, disconnects, game.Sockets.Attempts));
    });

    [Fact]
    public void TheDuelIntroPlaysInItsDeveloperScene() => Journey.Run(game =>
    {
        game.ReachHome();
        NavigationManager.Instance.CurrentScreen!.Hide();
        Scenes.Load(TestJingle3.SceneName);
        game.Click("DisplayJingle");
        game.Wait(3);
        game.Picture("live-test-jingle");
        Assert.True(game.Shows("Wins: 125") && game.Shows("Knock-outs: 8"));
    });

    /// <summary>The game scene with its connector switched off; the other players' ids are p1, p2 and so on.</summary>
    static StandardGameManager Seat(TestGame game, int others)
    {
        game.ReachHome();
        NavigationManager.Instance.CurrentScreen!.Hide();
        Scenes.Load(GameScene.Name);
        // Comes before the step below, which would otherwise give the connector a frame to run in
        // beside the records of the test.
        Scenes.Find<StandardGameConnector>()!.Enabled = false;
        game.Step();
        // The local player comes first, which the slot numbers in the waiting room test depend on.
        PlayerData[] players =
            [new() { id = Me, pseudo = "Me" }, .. Enumerable.Range(1, others).Select(i => new PlayerData { id = $"p{i}" })];
        game.Show.SetGameMode(GameModeName.Classic);
        game.Show.JoinGame(new JoinGame_SC { players = players });
        return game.Show;
    }

    /// <summary>
    /// Returns only when the buzzer is open, so waits that follow a call count from that moment and
    /// not from the start of the question.
    /// </summary>
    static void Ask(TestGame game, StandardGameManager show)
    {
        show.StartQuestion(new StartQuestion_SC { label = "Capital ?", buzzTime = 8, answerTime = 12, dispQuestionTime = 2 });
        game.Until(() => game.CanBuzz);
    }
}
