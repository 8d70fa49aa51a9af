using System.Text.RegularExpressions;

namespace Tavrin.BugReport;

/// <summary>Asks for an e-mail address and a comment, and can be sent once it has both.</summary>
public sealed partial class BugReportForm : Component
{
    /// <summary>Seconds after which a submitted form closes, even if the report is still on its way.</summary>
    const float autoCloseTimeout = 3;

    SceneObject content = null!, submitLabel = null!, sendingObject = null!, sendingLabel = null!;
    InputField inputEmail = null!, inputComment = null!;
    Localizer hint = null!;
    Button submitButton = null!, closeButton = null!;
    int commentMinChars = 5;
    bool isClosed, isEmailTyped, isCommentTyped, wasOnEmail;

    public event Action<BugReportFormData>? OnSumbitForm;
    public event Action? OnFormClosed;

    [GeneratedRegex(@"^\w+([-+.']\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*$")]
    private static partial Regex emailRegex { get; }

    public void FillUserEmail(string? email)
    {
        inputEmail.Text = email ?? "";
        CheckForm();
    }

    public void FillComment(string? comment)
    {
        inputComment.Text = comment ?? "";
        CheckForm();
    }

    public void SetCommentOptions(int minChars, int maxChars) => (commentMinChars, inputComment.CharacterLimit) = (minChars, maxChars);

    /// <summary>
    /// Send is pressable once both fields will do. The line above it says what is missing, but only of what the player has had a
    /// go at: the address once they have typed it and moved on, or typed a comment; the comment as they type it. A form that
    /// opens empty is not wrong yet.
    /// </summary>
    public void CheckForm()
    {
        bool emailIsOff = !IsEmail(inputEmail.Text), commentIsOff = !IsLongEnough(inputComment.Text);
        submitButton.Interactable = !emailIsOff && !commentIsOff;
        bool judgesEmail = (isEmailTyped && InputField.Focused != inputEmail) || isCommentTyped;
        var missing = emailIsOff && judgesEmail ? "email_invalid" : commentIsOff && isCommentTyped ? "comment_too_short" : null;
        hint.SceneObject.SetActive(missing is not null);
        if (missing is not null) hint.SetKey(missing);
    }

    static bool IsEmail(string text) => !string.IsNullOrWhiteSpace(text) && emailRegex.IsMatch(text);

    bool IsLongEnough(string text) => text.Length >= commentMinChars;

    public void Submit()
    {
        OnSumbitForm?.Invoke(new BugReportFormData(inputEmail.Text, inputComment.Text));
        closeButton.SceneObject.SetActive(false);
        (inputEmail.Enabled, inputComment.Enabled, submitButton.Interactable) = (false, false, false);
        submitLabel.SetActive(false);
        hint.SceneObject.SetActive(false);
        sendingObject.SetActive(true);
        sendingLabel.SetActive(true);
        Invoke(Close, autoCloseTimeout);
    }

    public void Close()
    {
        if (isClosed) return;
        isClosed = true;
        OnFormClosed?.Invoke();
        SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        CheckForm();
        var above = new Appearance(Offset: new Vector2(0, 1500));
        content.Add(new Transition(above) { In = { Delay = 0.2f, Duration = 0.3f, Ease = Ease.OutCubic } }).PlayIn();
        (inputEmail.Text == "" ? inputEmail : inputComment).Focus();
    }

    protected override void OnFrame()
    {
        if (inputEmail.Enabled && Input.Take(Key.Tab)) (InputField.Focused == inputEmail ? inputComment : inputEmail).Focus();
        bool isOnEmail = InputField.Focused == inputEmail;
        if (isOnEmail == wasOnEmail) return;
        wasOnEmail = isOnEmail;
        CheckForm();
    }

    protected override void OnDestroy() => (isClosed, OnSumbitForm, OnFormClosed) = (true, null, null);
}
