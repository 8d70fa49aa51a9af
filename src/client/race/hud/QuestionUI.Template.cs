/*
 * Builds the question panel: a shade, the question card and a two by two grid of answers, with one
 * transition that moves and fades them together. The view is created first because the builders
 * fill its card and answer slots through out parameters, so answerUIs must already have room for
 * four.
 */
using static Tavrin.Engine.Ui;

namespace Pelko.Race;

public sealed partial class QuestionUI
{
    /// <summary>
    /// The margin places the answers and also limits the transition, whose offset is -32 + 4 = -28.
    /// </summary>
    const float PanelHeight = 640, BottomMargin = 32;

    /// <summary>
    /// The colour varies only from top to bottom, so a narrow strip is enough.
    /// </summary>
    static readonly Sprite Shade = Sprite.Painted(8, 128, pen => pen.Fill(Shape.Box(0, 0, 8, 128),
        Brush.Vertical(0, 128, Palette.Night.WithAlpha(0), Palette.Night.WithAlpha(0.92f), 0x1C0C58, Palette.Well)));

    public static SceneObject Template(PlayerQuestionAsker asker)
    {
        var view = new QuestionUI
        {
            playerQuestionAsker = asker,
            correctBackgroundSprite = Surfaces.Button(Tone.Lime),
            incorrectBackgroundSprite = Surfaces.Button(Tone.Cherry),
            rightBackgroundSprite = Surfaces.Button(Tone.Lime),
            // It rises by less than its margin to the screen's edge, so that no answer is ever seen cut off.
            transition = new Transition(new Appearance(Alpha: 0, Scale: 0.96f, Offset: new Vector2(0, -BottomMargin + 4)))
            {
                StartsHidden = true,
                In = { Ease = Ease.OutCubic },
                Out = { Duration = 0.35f, Ease = Ease.InCubic },
            },
        };
        // The grid's width follows from its cells: two of 492 and a gap of 22 make 1006, so change
        // them together.
        return Box("Question Panel",
                Box("Shade").With(new Image { Sprite = Shade }),
                QuestionPanel.Create(out view.card).At(Anchor.Top, 0, -10),
                Grid(2, 492, Buttons.Height, 22,
                    AnswerUI.Template(1, Key.Digit1, Tone.Aqua, out view.answerUIs[0]),
                    AnswerUI.Template(2, Key.Digit2, Tone.Pink, out view.answerUIs[1]),
                    AnswerUI.Template(3, Key.Digit3, Tone.Mango, out view.answerUIs[2]),
                    AnswerUI.Template(4, Key.Digit4, Tone.Grape, out view.answerUIs[3])).Size(1006, 310).At(Anchor.Bottom, 0, BottomMargin))
            .Height(PanelHeight).At(Anchor.Bottom).With(view.transition).With(view);
    }
}
