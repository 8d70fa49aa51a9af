/*
 * Builds the tip plate and hands out its text, whose key the loading screen sets later. A swipe
 * down goes to HideSelf, which holds the animator, and the event at the end of the folding clip
 * calls its hide.
 */
using Tavrin.Localization;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The plate that carries a loading tip. A swipe down puts it away.</summary>
static class TipBox
{
    const string Name = "Tip";
    const float FoldTime = 0.18f;

    /// <summary>
    /// The track finds its node by name, so the plate built in Create must carry the same Name.
    /// </summary>
    static readonly AnimatorController Motions = new(
        new AnimatorState("Box_Idle"),
        new AnimatorState("Box_Hide", new AnimationClip("Box_Hide", FoldTime,
            new Track(Name, NodeProperty.Scale, (0, Vector3.One), (FoldTime, new Vector3(0.9f, 0.02f, 1))))
        {
            // Fires at 0.18 seconds, the clip's last moment, so that the plate is not hidden
            // before it has folded.
            EventTimes = [FoldTime],
        }));

    /// <summary>
    /// The two marks sit 60 apart on both axes of a 120 tile, so the diagonal pattern runs on
    /// evenly when it repeats.
    /// </summary>
    static readonly Sprite Marks = Sprite.Painted(120, 120, pen =>
    {
        pen.Title("?", 30, 30, 44, Tone.Grape);
        pen.Title("?", 90, 90, 44, Tone.Grape);
    }, repeats: true);

    public static SceneObject Create(out LocalizeText tip)
    {
        var (animator, swipe) = (new Animator(Motions), new SwipeButton());
        var hider = new HideSelf { hideSelfAnim = animator };
        swipe.SwipeDown += hider.onHide;
        animator.ClipEvent += _ => hider.hide();
        return Image(Surfaces.Plate).Named(Name).With(animator).With(swipe).With(hider).Holding(
            DriftingMarks().Inset(8, 8),
            Texts.Localized(TextStyles.Caption.Coloured(Tone.Gold.Light), "screen.loading.tip").Height(44).At(Anchor.Top, 0, -26),
            Texts.Localized(TextStyles.BodyOnDark, "").Inset(50, 74, 50, 26).As(out tip));
    }

    static SceneObject DriftingMarks()
    {
        // On a plate of 920 by 230 with an inset of 8, 904 / 7.5 and 214 / 1.8 both give about
        // 120, so the tiles keep nearly their painted size and shape. Another plate size needs
        // other repeat counts.
        var marks = Image(Marks).As(out Image tiles);
        (tiles.UvRect, tiles.Color) = (new Rect(0, 0, 7.5f, 1.8f), Color.White.WithAlpha(0.13f));
        return Box("Pattern", marks).With(new Mask { CornerRadius = 34 })
            .With(new RawImageTranslationner { rawImage = tiles, movementOverTime = new Vector2(0.15f, -0.1f) });
    }
}
