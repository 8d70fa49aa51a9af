namespace Tavrin.BugReport;

/// <summary>Fills its object's label from the form's own texts, each time it is enabled.</summary>
public sealed class Localizer : Component
{
    public required string Key;

    Label targetText = null!;

    protected override void OnAwake() => targetText = Get<Label>()!;

    protected override void OnEnable() => targetText.Text = BugReportManager.Instance?.Localization?.Localize(Key) ?? Key;
}
