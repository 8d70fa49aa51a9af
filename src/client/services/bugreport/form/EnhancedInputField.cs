namespace Tavrin.BugReport;

/// <summary>Colours an input field's icon and border by whether it has the keyboard, is filled in well or badly, or is empty.</summary>
public sealed class EnhancedInputField : Component
{
    public Image? icon, border;
    public Color SelectedColor = Color.White, UnselectedColor = 0x808080, FilledColor = Color.Black, InvalidColor = 0x800000;

    /// <summary>Whether a filled-in text will do; a text that will not takes the invalid colour rather than the filled one.</summary>
    public Func<string, bool> IsValid = _ => true;

    InputField input = null!;
    bool isFocused, isFilled;

    protected override void OnAwake() => input = Get<InputField>()!;

    protected override void OnStart() => Refresh();

    protected override void OnFrame()
    {
        if (isFocused != (InputField.Focused == input)) Refresh();
    }

    void Refresh()
    {
        (isFocused, isFilled) = (InputField.Focused == input, input.Text != "");
        var color = isFocused ? SelectedColor : !isFilled ? UnselectedColor : IsValid(input.Text) ? FilledColor : InvalidColor;
        icon?.Color = color;
        border?.Color = color;
    }
}
