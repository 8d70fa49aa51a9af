/*
 * Builds a highlight for a buzzer, two swinging arrows and a pulsing ring, and shows it after a
 * delay. AddTo makes the elements and the component. OnEnable subscribes to the button and
 * schedules StartAnimationLoop, which raises isHighlighting and starts Swing; from then on
 * OnLateFrame decides whether the elements are visible. The first click hides them and saves a
 * preference that keeps later OnEnable calls from starting again.
 */
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>Points two swinging arrows at the play button until it has been pressed once, except while a tutorial points elsewhere.</summary>
public sealed class BuzzerButtonAnimations(Button button) : Component
{
    /// <summary>
    /// Only the presence of this key is tested. Once it exists the button has been pressed and the
    /// highlight is over, whatever the key's wording suggests.
    /// </summary>
    public const string shouldDisplayAnimationKey = "__shouldDisplayAnimationKey__";

    const float highlightDelay = 1.5f, arrowStartRotation = -26, arrowEndRotation = -50, arrowAnimationLoopDuration = 0.4f;

    static readonly Sprite Arrow = Sprite.Painted(120, 150, pen =>
    {
        var arrow = Shape.Svg("M40 12H80V70H108L60 138L12 70H40Z");
        pen.Shadow(arrow);
        pen.Inked(arrow, Tone.Gold.Solid(0, 190), 6, 4);
        pen.Line(Shape.Svg("M48 22V58"), Palette.White.WithAlpha(0.85f), 7);
    }, bleed: 32);

    static readonly Sprite Ring = Sprite.Painted(200, 200, pen => pen.Line(Shape.Oval(100, 100, 95), Tone.Gold.Light, 7));

    SceneObject[] highlighElements = [];
    SceneObject arrowRight = null!, arrowLeft = null!;
    bool isHighlighting;

    /// <summary>Whether the arrows are on screen.</summary>
    public bool IsPointing => highlighElements is [var arrows, ..] && arrows.ActiveInHierarchy;

    /// <summary>Puts the highlight on a buzzer.</summary>
    public static SceneObject AddTo(SceneObject buzzer)
    {
        var animations = new BuzzerButtonAnimations(buzzer.Get<Button>()!);
        var arrows = Box("Highlight", Hanging(1).As(out animations.arrowRight), Hanging(-1).As(out animations.arrowLeft))
            .SpringingIn().Inactive();
        var ripple = Box("Ripple", Image(Ring).Size(540).With(new PulseEffect { targetSizeTransformValue = 760, animationTime = 1.2f }))
            .Size(540).CentredOn(Anchor.Centre, 0, -48).Inactive();
        // Flattened like the buzzer's collar, from under which it spreads.
        ripple.Node.LocalScale = new Vector3(1, 0.5f, 1);
        // The arrows must stay first, because IsPointing looks at the first element only.
        animations.highlighElements = [arrows, ripple];
        buzzer.Holding(ripple, arrows);
        // As the first child, the ring is drawn behind the rest of the buzzer.
        ripple.Node.SiblingIndex = 0;
        return buzzer.With(animations);

        static SceneObject Hanging(int side)
        {
            var arrow = Image(Arrow).Size(100, 125).CentredOn(Anchor.Top, side * 268, 4);
            // The arrow turns about its top edge, so its tip at the bottom makes the swing.
            arrow.RectNode.Pivot = Anchor.Top;
            return arrow;
        }
    }

    public void HighlightButton() => Invoke(StartAnimationLoop, highlightDelay);

    public void HideAnimation()
    {
        // A press during the delay must not be followed by the highlight.
        CancelInvoke(StartAnimationLoop);
        isHighlighting = false;
        foreach (var element in highlighElements) element.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (Preferences.HasKey(shouldDisplayAnimationKey)) return;
        button.OnClick += OnClickButton;
        HighlightButton();
    }

    protected override void OnDisable()
    {
        // Removing a handler that OnEnable did not add, because the key already existed, does
        // nothing.
        button.OnClick -= OnClickButton;
        HideAnimation();
    }

    void OnClickButton()
    {
        HideAnimation();
        Preferences.SetInt(shouldDisplayAnimationKey, 1);
        Preferences.Save();
    }

    void StartAnimationLoop()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        isHighlighting = true;
        StartRoutine(Swing());
    }

    /// <summary>
    /// The elements are built inactive, so this is what first shows them. It runs each frame
    /// because a tutorial may begin or stop pointing elsewhere at any time.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!isHighlighting) return;
        bool isShown = !TutorialTrigger.IsPointingAway(button);
        foreach (var element in highlighElements)
            if (element.ActiveSelf != isShown) element.SetActive(isShown);
    }

    IEnumerable<Wait> Swing()
    {
        // Each pass swaps the ends, so the angle runs from -26 to -50 and back, 0.8 seconds for
        // both ways. The loop has no end of its own.
        for (var (from, to) = (arrowStartRotation, arrowEndRotation); ; (from, to) = (to, from))
        {
            for (float timer = 0; timer < arrowAnimationLoopDuration;)
            {
                timer += Time.Delta;
                // A quarter of the way into the first pass, at 0.1 seconds, the angle is -32; the
                // left arrow gets 32 and so mirrors the right one.
                float angle = Maths.Lerp(from, to, timer / arrowAnimationLoopDuration);
                (arrowRight.Node.LocalRotation, arrowLeft.Node.LocalRotation) = (Maths.Euler(0, 0, angle), Maths.Euler(0, 0, -angle));
                yield return Wait.NextFrame;
            }
        }
    }
}
