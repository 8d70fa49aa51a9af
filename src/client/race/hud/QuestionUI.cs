/*
 * Puts each question on a panel of four answer slots and marks the chosen one with the verdict.
 * The asker drives it through three events, listened to only while the component is enabled. A
 * click goes to the asker, which raises its answer event within the same call, so the verdict is
 * drawn before the click handler returns. The panel then leaves after a short delay, and the next
 * question brings it back.
 */
using Tavrin.Localization;

namespace Pelko.Race;

/// <summary>The panel on which the player answers. It leaves between questions, to show what the answer does on the belt.</summary>
public sealed partial class QuestionUI : Component
{
    public float showRightAnswerTime = 0.1f, showWrongAnswerTime = 0.8f;

    readonly AnswerUI[] answerUIs = new AnswerUI[4];
    Transition transition = null!;
    PlayerQuestionAsker playerQuestionAsker = null!;
    QuestionPanel card = null!;
    Sprite correctBackgroundSprite = null!, incorrectBackgroundSprite = null!, rightBackgroundSprite = null!;
    AnswerUI? selectedAnswerUI, correctAnswerUI;
    bool isShown;
    int questionNumber;

    Label questionText => card.Text;

    public void ClickAnswer(Answer answer, AnswerUI answerUI)
    {
        if (!playerQuestionAsker.CanAnswer) return;
        // Set before the call below, which raises OnAnswer at once; HandleAnswer needs it to know
        // which slot to mark.
        selectedAnswerUI = answerUI;
        playerQuestionAsker.Answer(answer);
    }

    protected override void OnAwake()
    {
        foreach (var slot in answerUIs) slot.QuestionUI = this;
    }

    protected override void OnEnable()
    {
        playerQuestionAsker.OnNewQuestion += HandleNewQuestion;
        playerQuestionAsker.OnAnswer += HandleAnswer;
        playerQuestionAsker.OnStopAskingQuestion += HandleStop;
    }

    protected override void OnDisable()
    {
        playerQuestionAsker.OnNewQuestion -= HandleNewQuestion;
        playerQuestionAsker.OnAnswer -= HandleAnswer;
        playerQuestionAsker.OnStopAskingQuestion -= HandleStop;
    }

    void HandleNewQuestion(Question question)
    {
        Show();
        // A Hide still pending from the last answer would take the new question away.
        CancelInvoke(Hide);
        (selectedAnswerUI, correctAnswerUI) = (null, null);
        questionText.Text = question.Label;
        ShowHeading(question);
        foreach (var (i, slot) in answerUIs.Index())
        {
            // With two answers, slots 0 and 1 are filled and 2 and 3 hidden; a fifth answer would
            // have no slot.
            if (i >= question.Answers.Length)
            {
                slot.Hide();
                continue;
            }

            slot.Show();
            slot.SetAnswer(question.Answers[i]);
            if (question.Answers[i].IsRight) correctAnswerUI = slot;
        }
    }

    void HandleAnswer(bool isCorrect, Question? question, Answer? answer, float answerTime)
    {
        Invoke(Hide, isCorrect ? showRightAnswerTime : showWrongAnswerTime);
        // Without a click since the question came there is no slot to mark, and the panel just
        // leaves.
        if (selectedAnswerUI is null) return;
        foreach (var slot in answerUIs) slot.SetDimmed(true);
        if (isCorrect) selectedAnswerUI.ShowVerdict(correctBackgroundSprite, Icons.Check);
        else
        {
            selectedAnswerUI.ShowVerdict(incorrectBackgroundSprite, Icons.Cross);
            correctAnswerUI?.ShowVerdict(rightBackgroundSprite, Icons.Check);
        }
    }

    void HandleStop()
    {
        questionNumber = 0;
        Hide();
    }

    /// <summary>A category that names no known topic is shown as it came.</summary>
    void ShowHeading(Question question)
    {
        // With no match Find returns a default topic, whose StringID is null, so the lines below
        // fall back to the raw category, the flag and aqua.
        var topic = TopicManager.GetTopics().Find(topic => question.Category.Equals(topic.StringID, StringComparison.OrdinalIgnoreCase));
        string caption = topic.StringID is null ? question.Category : topic.LocalizedLabel;
        card.ShowHeading("race.question".Localize(++questionNumber), topic.Icon ?? Icons.Flag, topic.Tone ?? Tone.Aqua, caption);
    }

    void Show()
    {
        if (isShown) return;
        isShown = true;
        transition.PlayIn();
        AudioController.Play(SoundIds.QuestionAppear);
    }

    void Hide()
    {
        if (!isShown) return;
        isShown = false;
        transition.PlayOut();
    }
}
