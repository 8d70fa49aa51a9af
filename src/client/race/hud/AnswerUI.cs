/*
 * Builds an answer button and switches its look between neutral, verdict, dimmed and hidden.
 * SetAnswer stores the answer and restores the neutral look. A click or the shortcut key hands the
 * answer and this slot to QuestionUI, which must be assigned by then.
 */
using static Tavrin.Engine.Ui;

namespace Pelko.Race;

/// <summary>One of the four answer buttons. It bears the number of the key that presses it.</summary>
public sealed class AnswerUI : Component
{
    const float DimmedAlpha = 0.3f;

    static readonly TextStyle AnswerStyle = TextStyles.Title(52);

    Label answerText = null!;
    SceneObject answerUIContainer = null!, keyCap = null!;
    Image backgroundImage = null!, markImage = null!;
    Button button = null!;
    CanvasGroup group = null!;
    Tone neutralTone = null!;

    public QuestionUI QuestionUI { get; set; } = null!;
    public Answer? Answer { get; private set; }

    public static SceneObject Template(int number, Key key, Tone tone, out AnswerUI slot)
    {
        // Made before the button because the click handler is bound to it; its other fields are
        // filled in as the parts are built.
        slot = new AnswerUI { neutralTone = tone };
        var button = Buttons.Toned($"Answer {number}", tone, slot.OnClick,
            Buttons.KeyCap(Label(TextStyles.KeyLegend, $"{number}")).Width(54).Floating().At(Anchor.Left, 8).As(out slot.keyCap),
            Image(Icons.Check).Size(76).Floating().At(Anchor.Left, -2).As(out slot.markImage),
            Label(AnswerStyle).Floating().Inset(84, 2, 0, 2).As(out slot.answerText));
        slot.button = button.Get<Button>()!;
        slot.backgroundImage = slot.button.TargetGraphic!;
        // The component and the canvas group sit on the outer box, while Show and Hide switch only
        // the button inside, so the slot itself stays active when hidden.
        return Box("Slot", button.Shortcut(key).As(out slot.answerUIContainer)).With(out slot.group, new CanvasGroup()).With(slot);
    }

    public void Show() => answerUIContainer.SetActive(true);
    public void Hide() => answerUIContainer.SetActive(false);
    /// <summary>
    /// Sets the pressed sprite as well, so that a button showing its verdict does not change back
    /// when pressed.
    /// </summary>
    public void ChangeSprite(Sprite sprite) => backgroundImage.Sprite = button.PressedSprite = sprite;
    public void SetDimmed(bool isDimmed) => group.Alpha = isDimmed ? DimmedAlpha : 1;

    public void SetAnswer(Answer answer)
    {
        Answer = answer;
        answerText.Text = answer.Label;
        ShowVerdict(Surfaces.Button(neutralTone), mark: null);
        // Must come after ShowVerdict, which has just set the pressed sprite to the unpressed one.
        button.PressedSprite = Surfaces.PressedButton(neutralTone);
    }

    /// <summary>The mark takes the number's place, so that the verdict does not rest on colour alone.</summary>
    public void ShowVerdict(Sprite background, Sprite? mark)
    {
        ChangeSprite(background);
        // Clears any dimming, so a caller that wants a dimmed verdict has to dim it afterwards.
        SetDimmed(false);
        (markImage.Sprite, markImage.Enabled) = (mark, mark is not null);
        keyCap.SetActive(mark is null);
    }

    public void OnClick()
    {
        // Until the first SetAnswer there is nothing to send, and a press is ignored.
        if (Answer is not null) QuestionUI.ClickAnswer(Answer, this);
    }
}
