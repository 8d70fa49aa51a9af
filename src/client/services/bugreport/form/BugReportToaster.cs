/*
 * Shows a message box that slides in, stays, fades and destroys its own object. Template builds
 * the box and fills the component's references, and OnFrame runs down the countdown that OnStart
 * begins. The static instance lets a new toaster find and remove the one before it.
 */
using Pelko;
using static Tavrin.Engine.Ui;

namespace Tavrin.BugReport;

/// <summary>A short message at the foot of the screen. A new one replaces the last.</summary>
public sealed class BugReportToaster : Component
{
    const int SortingOrder = 30;
    const float FadeTime = 0.5f;

    static BugReportToaster? instance;

    public float duration = 1;

    CanvasGroup canvasGroup = null!;
    Label messageText = null!;
    SceneObject messageBox = null!;
    float timeleft;

    public static SceneObject Template()
    {
        // Long enough to read a sentence.
        var toaster = new BugReportToaster { duration = 2.5f };
        var canvas = Canvas(nameof(BugReportToaster), SortingOrder, SortingLayer.System);
        return canvas.With(out toaster.canvasGroup, new CanvasGroup()).With(toaster).Holding(
            Image(Surfaces.Plate).Size(920, 150).At(Anchor.Bottom, 0, 70).As(out toaster.messageBox).Holding(
                Label(TextStyles.BodyOnDark).Inset(44, 16).As(out toaster.messageText)));
    }

    public void SetMessage(string? message) => messageText.Text = message ?? "";

    /// <summary>
    /// The old toaster is removed here, before OnStart makes this one the instance.
    /// </summary>
    protected override void OnAwake() => instance?.SceneObject.Destroy();

    protected override void OnStart()
    {
        (timeleft, instance) = (duration, this);
        messageBox.Add(new Transition(new Appearance(Offset: new Vector2(0, -200))) { In = { Duration = 0.3f } }).PlayIn();
    }

    protected override void OnFrame()
    {
        timeleft -= Time.Delta;
        // From 2.5 seconds the box stays opaque for 2, then fades; with 0.25 left, alpha is 0.5.
        canvasGroup.Alpha = Maths.Clamp01(timeleft / FadeTime);
        if (timeleft > 0) return;
        // A newer toaster may already hold the slot and must keep it.
        if (instance == this) instance = null;
        SceneObject.Destroy();
    }
}
