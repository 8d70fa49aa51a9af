using Tavrin.BugReport;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>A developer scene in which to try every way of opening the bug report.</summary>
static class BugReportScene
{
    public static SceneObject Template() => HomeStage.Create(out _).Holding(Canvas("BugReport").Holding(Popup.Frame(
        Popup.Header(Popup.Title("debug.bugReporter"), Tone.Mango),
        Label(TextStyles.Body, "Shake the phone (F8), hold the mouse button still for five seconds, or press the button. "
            + "Reports go to reports/crashes.jsonl in the data directory."),
        Popup.Actions(
            Buttons.Primary("BugReport", () => BugReportManager.Instance?.ShowBugReportForm(), Buttons.Text("debug.bugReporter.open"))))));
}
