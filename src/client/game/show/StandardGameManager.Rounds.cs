/*
 * Leads the game through its rounds and questions, passing each server message to the roster, the
 * display, the sounds and the achievements. A round begins with StartRound, repeats StartQuestion,
 * HandleBuzzResult, HandleAnswerResult and EndQuestion, and closes with EndRound. StartQuestion
 * remembers topic and difficulty for the tracking of the answer, and EndRound sets the win flags
 * that the result handling reads. After gameOver these handlers do nothing, while isEliminated
 * only stops new rounds and questions from being staged.
 */
using static Pelko.GameData;

namespace Pelko;

/// <summary>The rounds and their questions.</summary>
public sealed partial class StandardGameManager
{
    const float EffectVolume = 100;

    readonly Dictionary<int, float> numberOfPointsByRound = [];
    readonly Dictionary<int, int> numberOfCorrectAnswersByRound = [];
    int round, lastQuestionTopicID, lastQuestionDifficulty;
    bool playerWin, playerWinByKo, isGameFinishedByKo;

    public void StartRound(StartRound_SC data)
    {
        if (gameOver) return;
        // A round number outside the valid range is replaced by the next round, capped at the
        // duel: after round 1, a message with round 0 gives 2.
        round = data.round is >= 1 and <= DuelRound ? data.round : Math.Min(round + 1, DuelRound);
        Track("start_round", ("round", $"round_{round}"));
        // An eliminated player's round is still counted and tracked, but nothing is staged for
        // them.
        if (isEliminated) return;
        Log.Info($"StandardGameManager - StartRound() ######## Round {round} ########");
        Players.PrepareForNextRound(round, data.players, animated: true);
        UI.StartRound(round, data.players);
        if (round == DuelRound) PresentFinalists(prepareIntro: true);
    }

    public void StartQuestion(StartQuestion_SC data)
    {
        if (gameOver) return;
        (gameStarted, lastQuestionDifficulty, lastQuestionTopicID) = (true, data.difficulty, data.topicId);
        if (isEliminated) return;
        Log.Info("StandardGameManager - StartQuestion()");
        UI.StartQuestion(data);
        Players.PrepareForNextQuestion();
        AudioController.Play(SoundIds.QuestionAppear);
    }

    public void HandleBuzzResult(BuzzResult_SC data)
    {
        if (gameOver) return;
        Log.Info($"StandardGameManager - HandleBuzzResult() userId={data.userId} => {(data.valid ? "ok" : "not ok")}");
        if (Players.GetPlayer(data.userId) is not { } player) return;
        // The local player's display also learns of a refused buzz; the character reacts only to a
        // valid one.
        if (player.IsMe) UI.SetBuzzResult(data);
        if (data.valid) player.Buzz(data.time);
    }

    public void HandleAnswerResult(AnswerResult_SC data)
    {
        if (gameOver) return;
        Log.Info($"StandardGameManager - HandleAnswerResult() userId={data.userId} => {(data.isCorrect ? "correct" : "wrong")}");
        if (Players.GetPlayer(data.userId) is not { } player) return;
        // The player's own answer is shown as it was sent, so the value in the message is replaced
        // before the display and the roster read it.
        if (player.IsMe) data.value = lastAnswerSent;
        UI.SetAnswerResult(data, player.IsMe);
        Players.SetAnswerResult(data);
        if (!player.IsMe) return;

        // A topic without a localization key is tracked by its number, so topic 12 becomes
        // "topic_12".
        string topicName = TopicManager.GetTopic(lastQuestionTopicID).LocalizeKey ?? $"topic_{lastQuestionTopicID}";
        Track(data.isCorrect ? "correct_answer" : "wrong_answer",
            ("topicID", $"{lastQuestionTopicID}"), ("topicName", topicName),
            ("round", $"{round}"), ("difficulty", $"{lastQuestionDifficulty}"));
    }

    public void EndQuestion(EndQuestion_SC data)
    {
        if (gameOver) return;
        Log.Info("StandardGameManager - EndQuestion()");
        var results = data.players ?? [];
        // The roster goes first with an empty array in place of null, so a held punch is released
        // even when no results came.
        Players.EndQuestion(results);
        UI.EndQuestion(data.correctAnswer, results);
        AudioController.Play(SoundIds.TimerEnd);
        AchievementLocalUpdater.UpdateEndQuestionsAchievements(data, numberOfCorrectAnswersByRound, round, lastQuestionTopicID);
    }

    public void EndRound(EndRound_SC data)
    {
        if (gameOver) return;
        Log.Info("StandardGameManager - EndRound()");
        var records = data.players ?? [];
        Players.EndRound(data.round, records);
        (playerWin, playerWinByKo) = (false, false);
        // The flags were just reset, so without a record for this user the player counts as not
        // having won.
        foreach (var mine in records.Where(record => record.id == User.UserId))
        {
            (playerWin, playerWinByKo) = (mine.win, mine.winByKo);
            // The game is over for a player who did not qualify or who won; one who only qualified
            // goes on to the next round.
            if (!mine.qualified || mine.win) (gameStarted, gameOver) = (false, true);
        }

        int knockOuts = records.Count(record => record.winByKo);
        // Sent in round 1 only, so each game is counted once. One is added for the current game,
        // whose statistics are written later by Store.
        if (round == 1) GameModeManager.Instance.TrackGameCountEvent(currentGameMode, User.Stats.GetNbGames(currentGameMode) + 1);
        if (round == DuelRound) CelebrateFinal(byKo: knockOuts > 0);
        // Two records marked as won by knock-out mean that both fighters fell, which the display
        // is told separately.
        UI.EndRound(round, records, playerWin, playerWinByKo, doubleKo: knockOuts == 2);
        AchievementLocalUpdater.UpdateEndRoundAchievements(data, numberOfPointsByRound, numberOfCorrectAnswersByRound, round);
    }

    /// <summary>
    /// Needs the opponents that PrepareForNextRound links, so it must be called after it. A missing
    /// opponent leaves the second place unset.
    /// </summary>
    void PresentFinalists(bool prepareIntro)
    {
        if (Players.MyPlayer is not { } me) return;
        UI.SetFinalPlayer1(me, prepareIntro);
        if (me.Opponent is { } opponent) UI.SetFinalPlayer2(opponent, prepareIntro);
    }

    void CelebrateFinal(bool byKo)
    {
        AudioController.Play(SoundIds.ApplauseBig);
        if (byKo) studio.ThrowFire(studio.FXThrowers);
        else studio.ThrowSmallFire(studio.FXThrowers);
        // The sound is delayed to match the fire that was chosen, large for a knock-out and small
        // otherwise.
        AudioController.Play(SoundIds.FinalFire, EffectVolume, byKo ? StudioBehaviour.FireDelay : StudioBehaviour.SmallFireDelay);
        // Only ever switched on here; StartGame resets it. EndGame reads it to choose the longer
        // pause before the popup.
        isGameFinishedByKo |= byKo;
    }
}
