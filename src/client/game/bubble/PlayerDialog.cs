/*
 * Shows a message or an icon in a bubble for a limited time. Say looks up the display for the
 * type, sets colours, icon, seal and animation from it, has Write fit the text, and ends in Show,
 * which starts the countdown that OnFrame runs down to Hide. The object and component fields must
 * be filled in before the component wakes.
 */
namespace Pelko;

/// <summary>A player's speech bubble. What it says is plain text, never markup.</summary>
public sealed class PlayerDialog : Component
{
    public const string NoAnswerString = "...";

    // The widest bubble just clears its neighbours'. Widths go in steps, since each is painted once.
    const float NarrowestWidth = 132, WidestWidth = 300, WidthStep = 28, TextMargins = 44;
    const int LongestMessage = 26;

    public SceneObject dialogObject = null!;
    public Image background = null!, seal = null!;
    public SpriteRenderer icon = null!;
    public SpriteAnimator iconAnimator = null!;
    public Label dialogText = null!;
    public Transition dialogTransition = null!;
    public IReadOnlyList<DialogDisplay> displays = [];
    public UserAvatarSkinColor skinColor = null!;

    /// <summary>
    /// Seconds left, above 0 only while the bubble is up. Show and Hide test it so that a
    /// transition plays only on a change.
    /// </summary>
    float timeleft;

    public void Say(string? message, DialogType type)
    {
        // A type without a display leaves the current bubble as it is.
        if (displays.FirstOrDefault(display => display.Type == type) is not { } display) return;
        bool hasMessage = !string.IsNullOrEmpty(message), isAnimated = display.Animation != "";
        background.Color = display.BackgroundColor;
        icon.Sprite = hasMessage ? null : display.DefaultIcon;
        icon.SceneObject.SetActive(icon.Sprite is not null || isAnimated);
        iconAnimator.Enabled = isAnimated;
        if (isAnimated) iconAnimator.Play(display.Animation);
        seal.Sprite = display.Seal;
        seal.SceneObject.SetActive(hasMessage && display.Seal is not null);
        skinColor.Enabled = display.ApplySkinColor;
        // Clears a tint that an earlier skin-coloured emote may have left.
        if (!display.ApplySkinColor) icon.Color = Color.White;
        Write(message ?? "", display.TextColor);
        Show(display.Duration);
    }

    public void SayAnswer(string? answer, bool isCorrect) =>
        Say(!isCorrect && string.IsNullOrEmpty(answer) ? NoAnswerString : answer,
            isCorrect ? DialogType.CorrectAnswer : DialogType.WrongAnswer);

    public void Show(float duration)
    {
        dialogObject.SetActive(true);
        // A bubble that is already up changes its content and restarts its time without a second
        // entrance.
        if (timeleft <= 0) dialogTransition.PlayIn();
        timeleft = duration;
    }

    public void Hide()
    {
        if (timeleft > 0) dialogTransition.PlayOut();
        timeleft = 0;
    }

    protected override void OnAwake() => dialogObject.SetActive(false);

    protected override void OnFrame()
    {
        if (timeleft > Time.Delta) timeleft -= Time.Delta;
        else Hide();
    }

    void Write(string message, Color color)
    {
        dialogText.Color = color;
        // Cut by runes, so that no surrogate pair is split: 30 plain letters become 25 and the
        // ellipsis.
        dialogText.Text =
            message.Length > LongestMessage ? string.Concat(message.EnumerateRunes().Take(LongestMessage - 1)) + "…" : message;
        // Needs the text set above. A text 150 wide gives (150 + 44 - 132) / 28 = 2.2, so 3 steps
        // and a width of 216; short texts give negative steps, which the clamp lifts to 132.
        float steps = MathF.Ceiling((dialogText.Measure().X + TextMargins - NarrowestWidth) / WidthStep);
        background.SceneObject.Width(Math.Clamp(NarrowestWidth + steps * WidthStep, NarrowestWidth, WidestWidth));
    }
}
