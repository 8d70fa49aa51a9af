namespace Tavrin.BugReport;

/// <summary>Fills its object's label from the form's own texts, each time it is enabled or given another key.</summary>
public sealed class Localizer : Component
{
    public required string Key;

    Label targetText = null!;

    public void SetKey(string key)
    {
        Key = key;
        if (IsActiveAndEnabled) Localize();
    }

    protected override void OnAwake() => targetText = Get<Label>()!;

    protected override void OnEnable() => Localize();

    void Localize() => targetText.Text = BugReportManager.Instance?.Localization?.Localize(Key) ?? Key;
}
