/*
 * Takes a question from its announcement to its solution. StartQuestion runs the Ask routine,
 * which shows the question, opens the buzzer and closes it when the buzz time is over. A click
 * sends the buzz, and SetBuzzResult either reopens the buzzer or stops the routine and opens the
 * keyboard; SubmitAnswer then sends the text, typed or cut short by the timer. EndQuestion closes
 * whatever is still open, and StartQuestion does the same before it begins.
 */
using Tavrin.Localization;
using Tavrin.VKeyboard;
using static Pelko.GameData;

namespace Pelko;

/// <summary>One question: its announcement, the buzzer, the answer entry and the solution.</summary>
public sealed partial class StandardGameUI
{
    const string Round2Rules = "game.message.question_rules.round2.";

    SceneObject correctAnswerBox = null!;
    Label correctAnswerText = null!;
    Button buzzButton = null!;
    Routine? questionSequence;
    /// <summary>
    /// Both hold Time.RealElapsed readings, and the server is sent the differences: from the
    /// question's appearance to the buzz, and from the accepted buzz to the answer.
    /// </summary>
    double startQuestionTs, startAnswerTs;
    float answerTime;
    /// <summary>
    /// True only while an answer may be sent, from ActivateAnswer to DeactivateAnswer.
    /// </summary>
    bool canSubmitAnswer;

    /// <summary>
    /// The last question is cleared first, its routine included, so that only the new one acts on
    /// the buzzer and timer.
    /// </summary>
    public void StartQuestion(StartQuestion_SC question)
    {
        HideJingle();
        CloseQuestion();
        HideCorrectAnswer();
        questionSequence = StartRoutine(Ask(question));
    }

    /// <summary>The buzzer locks until the server has answered, and the question stops uncovering itself.</summary>
    public void HandleBuzzerClick()
    {
        buzzButton.Interactable = false;
        gameManager.SendBuzz(Time.RealElapsed - startQuestionTs);
        questionLabelEffect.Enabled = false;
    }

    public void SetBuzzResult(BuzzResult_SC result)
    {
        if (!result.valid)
        {
            // The buzz was refused: the text goes on uncovering and the buzzer opens again. Ask
            // was not stopped, so its wait runs on and the player gains no extra time.
            questionLabelEffect.Enabled = true;
            ActivateBuzzer();
            return;
        }
        questionSequence?.Stop();
        DeactivateBuzzer();
        startAnswerTs = Time.RealElapsed;
        ActivateAnswer();
    }

    /// <summary>
    /// A submission and the timer can both lead here; the first one clears canSubmitAnswer, so the
    /// second sends nothing.
    /// </summary>
    public void SubmitAnswer(string text)
    {
        if (!canSubmitAnswer) return;
        DeactivateAnswer();
        HideTimer();
        gameManager.SendAnswer(text, Time.RealElapsed - startAnswerTs);
    }

    /// <summary>
    /// Reads the keyboard before the other overload closes it; no text at all is sent as an empty
    /// answer.
    /// </summary>
    public void SubmitAnswer() => SubmitAnswer(VKeyboard.OutputString ?? "");

    /// <summary>Only the local player's own answer changes the HUD; the record is there for a HUD that shows more.</summary>
    public void SetAnswerResult(AnswerResult_SC result, bool isMe)
    {
        if (!isMe) return;
        // Undoes the pause set when the player buzzed.
        questionLabelEffect.Enabled = true;
        HideTimer();
    }

    /// <summary>Shows the solution. The players' results are shown by their desks, and reach the HUD for a display of its own.</summary>
    public void EndQuestion(string? correctAnswer, QuestionPlayerResult[] results)
    {
        CloseQuestion();
        questionLabelEffect.Finish();
        correctAnswerText.Text = correctAnswer ?? "";
        correctAnswerBox.SetActive(true);
        HideInfo();
        emoteBox.Show();
        toastDock.IsOpen = true;
    }

    /// <summary>
    /// The switch applies to the malus alone, and its text is added after the points. A malus of 0
    /// adds nothing, 1 takes the singular text and 2 the plural one.
    /// </summary>
    static string Stakes(StartQuestion_SC question) => (Round2Rules + "points").Localize(question.points) + question.malus switch
    {
        0 => "",
        <= 1 => (Round2Rules + "malus").Localize(question.malus),
        _ => (Round2Rules + "malus.pural").Localize(question.malus),
    };

    IEnumerable<Wait> Ask(StartQuestion_SC question)
    {
        // Only round 2 has stakes to announce; elsewhere the panel shows its heading over an empty
        // text during the delay.
        ShowQuestion(question, round == 2 ? Stakes(question) : "");
        yield return Wait.RealSeconds(question.startDelay);

        emoteBox.Hide();
        toastDock.IsOpen = false;
        // The no-break space keeps a question mark from wrapping alone onto the next line. A
        // missing label becomes an empty text.
        ShowQuestion(question, question.label?.Replace(" ?", "\u00A0?") ?? "");
        (questionLabelEffect.Duration, questionLabelEffect.Enabled) = (question.dispQuestionTime, true);
        // The clock starts as the text appears, so the start delay is not counted: with a delay of
        // 3 s, a buzz 5 s after the routine began is sent as 2 s.
        questionLabelEffect.Play();
        (startQuestionTs, answerTime) = (Time.RealElapsed, question.answerTime);
        StartTimer(question.buzzTime, onComplete: null);
        ActivateBuzzer();
        yield return Wait.RealSeconds(question.buzzTime);

        // Reached only when no buzz was accepted in time, as an accepted one stops this routine.
        DeactivateBuzzer();
    }

    void ShowQuestion(StartQuestion_SC question, string text)
    {
        ShowMessageBox(GameMessageType.Question, text);
        var topic = TopicManager.GetTopic(question.topicId);
        // A topic without an icon or tone falls back to the info icon and aqua, and one without a
        // key leaves the label empty.
        questionPanel.ShowHeading("game.info.question_count".Localize(question.questIndex, question.nbQuestions),
            topic.Icon ?? messageInfoSprite, topic.Tone ?? Tone.Aqua, topic.LocalizeKey is null ? "" : topic.LocalizedLabel);
    }

    // A question may end early; left running, its sequence would take the next question's buzzer away.
    void CloseQuestion()
    {
        questionSequence?.Stop();
        HideTimer();
        DeactivateAnswer();
        DeactivateBuzzer();
    }

    void ActivateBuzzer()
    {
        // HandleBuzzerClick locks the button, and showing it again would not unlock it.
        buzzButton.Interactable = true;
        buzzButton.SceneObject.SetActive(true);
    }

    void DeactivateBuzzer() => buzzButton.SceneObject.SetActive(false);

    void ActivateAnswer()
    {
        canSubmitAnswer = true;
        VKeyboard.Open(null, VKeyboardLayoutType.LowerLetter, animated: true);
        // When the time runs out, whatever has been typed is sent. With an answer time of 0 no
        // timer starts, and the entry stays open until the player submits or the question is
        // closed.
        if (answerTime > 0) StartTimer(answerTime, SubmitAnswer);
    }

    void DeactivateAnswer()
    {
        canSubmitAnswer = false;
        VKeyboard.Close(animated: true);
    }

    void HideCorrectAnswer() => correctAnswerBox.SetActive(false);
}
