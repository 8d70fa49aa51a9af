/*
 * Plays shows from the home screen to their various ends: a knock-out in the final, an early exit
 * with a replay, a departure from the waiting room and an answer cut off by the clock. The tests
 * drive the game by keys, clicks and typed text, wait for a label or state to appear, and then
 * check scores, credits, statistics and sockets. PlayRound builds on PlayFirstQuestion, which
 * photographs one question closely, while WatchKnockOut follows the last blow of the duel.
 */
using Tavrin.Navigation;
using Tavrin.VKeyboard;

namespace Pelko.Tests;

public class LiveShowTests
{
    static UserManager User => UserManager.Instance;

    [Fact]
    public void AFastPlayerWinsByKnockOut() => Journey.Run(game =>
    {
        game.ReachHome();
        // Registered before the show begins, so that the win_game event is among the lines read at
        // the end.
        var tracker = RecordingTracker.Register();
        game.Press(Key.Enter);
        game.AwaitPopup<InputPopupView>();
        game.Submit("Mika");
        game.AwaitSeat();
        game.Wait(2.5f);
        game.Click("heart");
        game.Wait(0.5f);
        game.Picture("live-waiting");
        game.Until(() => game.Show.IsStarted);
        game.Wait(1.6f);
        game.Picture("live-full");
        Assert.Equal(4, User.Credits.NbTokens);

        game.Press(Key.Escape);
        game.Wait(1.2f);
        game.Picture("live-jingle");
        game.Wait(3);
        game.Picture("live-rules");
        PlayRound(game, "round1");
        game.Until(() => game.Shows("go through!"));
        game.Wait(3);
        game.Picture("live-qualified");
        game.Until(() => game.Shows("Right answer: +2 points\nWrong answer: −1 point"));
        game.Picture("live-stakes");
        // The scores of round one must be wiped from the desks before round two starts counting.
        Assert.All(game.Show.Players.All, player => Assert.Equal("0", player.Avatar!.Desk.scoreText.Text));
        PlayRound(game, "round2");

        game.Until(() => game.Shows("THE FINAL"));
        game.Wait(3);
        game.Picture("live-duel-intro");
        game.Until(() => game.Shows("FIGHT!"));
        game.Wait(0.6f);
        game.Picture("live-duel-fight");
        PlayFirstQuestion(game, "duel");
        while (game.AwaitQuestion())
        {
            game.AnswerQuestion(isRight: true);
            // At 30 energy or less the finishing sequence is watched instead of another question
            // being answered. Once the opponent is down, AwaitQuestion returns false and ends the
            // loop.
            if (game.Show.Players.MyPlayer!.Opponent!.Energy <= 30) WatchKnockOut(game);
        }
        game.Wait(3);
        game.Picture("live-duel-won");
        Assert.True(game.Shows("You win by knock-out!"));

        game.AwaitPopup<CongratsPopupView>();
        Assert.True(game.Shows("VICTORY!"));
        Assert.Equal(1, User.Stats.GetNbGamesWonKO());
        Assert.Equal(1, User.Credits.NbMasters);
        Assert.Contains(tracker.Lines, line => line.StartsWith("event win_game [win_by_ko, Y]"));
        // Tickets must stay out of the log, whichever message might carry them.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("ticket="));
    });

    [Fact]
    public void APlayerWhoIsAlwaysWrongGoesOutInRoundOneAndReplays() => Journey.Run(game =>
    {
        game.ReachHome();
        game.EnterShow();
        var first = game.Show;
        game.LoseShow();
        Assert.True(game.Shows("You went out in round 1."));
        Assert.Equal((1, 0), (User.Stats.GetNbGames(), User.Stats.GetNbGamesWon()));

        first.ReplaySameMode();
        // The old show is still held in first, so its end can be awaited before a new seat is
        // looked for. One open socket afterwards means that the old connection was closed and not
        // merely joined by another.
        game.Until(() => first.IsDestroyed);
        game.AwaitSeat();
        Assert.Empty(PopupView.AllPopups);
        Assert.Equal(1, game.Sockets.OpenCount);
    });

    [Fact]
    public void LeavingTheWaitingRoomIsFreeAndClosesTheConnection() => Journey.Run(game =>
    {
        game.ReachHome();
        game.EnterShow();
        game.Press(Key.Escape);
        game.ReachHome();
        // Leaves time for a late charge or a reconnection, either of which would upset the counts
        // below.
        game.Wait(10);
        Assert.Equal((5, 0), (User.Credits.NbTokens, game.Sockets.OpenCount));
    });

    [Fact]
    public void AnAnswerThatRunsOutOfTimeIsSentAsItStandsAndAsPlainText() => Journey.Run(game =>
    {
        game.ReachHome();
        // The name carries markup on purpose: the tags must appear on screen as typed, and no
        // label that interprets rich text may contain them.
        User.Profile.SetPseudo("<b>WWWWWWWW</b>");
        game.EnterShow();
        game.AwaitQuestion();
        game.Wait(0.5f);
        var question = Scenes.Find<QuestionPanel>()!.Text;
        game.Buzz();
        // Buzzing freezes the question partly revealed. The fraction must be the same 5 seconds
        // later, while the player types, and reach 1 only with the answer.
        float revealed = question.Revealed;
        game.Type("a very long and wholly wrong answer");
        game.Wait(5);
        Assert.InRange(revealed, 0.1f, 0.9f);
        Assert.Equal(revealed, question.Revealed);

        game.Until(() => !VKeyboard.IsOpen);
        game.Until(() => game.Shows("THE ANSWER"));
        game.Wait(0.5f);
        game.Picture("live-long-answer");
        // Only the beginning is compared, as the long text may be shortened on its way.
        Assert.StartsWith("a very long", game.Show.Players.MyPlayer!.LastAnswerValue);
        Assert.Equal(1, question.Revealed);
        game.Until(() => game.Shows("<b>"));
        game.Picture("live-long-name");
        Assert.DoesNotContain(game.Labels, label => label.RichText && label.Text.Contains("<b>"));
    });

    static void PlayRound(TestGame game, string name)
    {
        PlayFirstQuestion(game, name);
        // Starts at 1 because PlayFirstQuestion has already answered one; four more make a round
        // of five.
        for (int i = 1; i < 5; i++)
        {
            game.AwaitQuestion();
            game.AnswerQuestion(isRight: true);
        }
    }

    static void PlayFirstQuestion(TestGame game, string name)
    {
        Assert.True(game.AwaitQuestion());
        game.Wait(1.4f);
        game.Picture($"live-{name}-question");
        game.Press(Key.Space);
        game.Strip($"live-{name}-keyboard-up", frames: 12, interval: 0.01f);
        game.Buzz();
        game.Type(game.Solution);
        game.Wait(5);
        game.Picture($"live-{name}-typing");
        // Kept before the answer is sent, so the check below does not depend on what game.Solution
        // holds once the verdicts are out.
        string solution = game.Solution;
        game.Press(Key.Enter);
        game.Until(() => game.Shows("THE ANSWER"));
        game.Wait(0.6f);
        game.Picture($"live-{name}-verdicts");
        // The player typed the same text, so a match on the text alone could come from the
        // player's own answer. The parent's name ties it to the place where the right answer is
        // shown.
        Assert.Contains(game.Labels, label => label.Text == solution && label.Node.Parent!.SceneObject.Name == "CorrectAnswer");
        game.Strip($"live-{name}-points", interval: 0.3f);
    }

    static void WatchKnockOut(TestGame game)
    {
        var me = game.Show.Players.MyPlayer!;
        // The punch is held first and lands later, so this pose has to be caught before the energy
        // reaches zero.
        game.Until(() => me.Avatar!.IsHoldingPunch);
        game.Wait(0.6f);
        game.Picture("live-duel-held-punch");
        game.Until(() => me.Opponent!.Energy <= 0);
        game.Wait(0.5f);
        game.Picture("live-duel-ko");
        Assert.True(game.Shows("K.O."));
        game.Strip("live-duel-fall", interval: 0.15f);
        Assert.False(AudioController.IsPlaying(SoundIds.FinishHimLoop));
    }
}
