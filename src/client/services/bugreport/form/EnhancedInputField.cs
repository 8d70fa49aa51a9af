namespace Tavrin.BugReport;

/// <summary>Colours an input field's icon and border by whether it has the keyboard, is filled in or is empty.</summary>
public sealed class EnhancedInputField : Component
{
    public Image? icon, border;
    public Color SelectedColor = Color.White, UnselectedColor = 0x808080, FilledColor = Color.Black;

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
        var color = isFocused ? SelectedColor : isFilled ? FilledColor : UnselectedColor;
        icon?.Color = color;
        border?.Color = color;
    }
}
