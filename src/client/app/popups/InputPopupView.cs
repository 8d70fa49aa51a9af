/*
 * Builds a card around one input field and controls when its text can be confirmed. Typing, a
 * rejected character and Show all lead to Validate, which sets the error line and enables or
 * disables the OK button. The text travels with the result through GetResultData. Clear drops the
 * checkers, the note and the flags, so each use has to set its own.
 */
using Tavrin.Localization;
using Tavrin.Navigation;
using static Pelko.Popup;

namespace Pelko;

/// <summary>Asks for a text. Enter confirms with "Ok"; the back key and the cross cancel with "No".</summary>
public sealed class InputPopupView : MessagePopupView
{
    const int DefaultCharacterLimit = 255;

    readonly LayoutElement inputLayout = new();
    InputField inputField = null!;
    Label buttonText = null!, errorMessageText = null!;
    Button okButton = null!;
    IInputChecker[]? inputCheckers;
    string? rejectionNote;
    bool isDirty, hasRejected;

    public float LineHeight { get; set; } = 130;

    public static SceneObject Template()
    {
        var view = new InputPopupView { DefaultResult = PopupResult.Ok };
        var card = Card(view,
            Header(Title(out view.titleText)).As(out view.headerView),
            Body(out view.contentText),
            Fields.Input(out view.inputField).With(view.inputLayout).Holding(
                Ui.Label(TextStyles.Problem).Height(50).At(Anchor.Bottom, 0, -62).As(out view.errorMessageText)),
            Ui.Box("Room for the error").Height(0),
            Actions(Buttons.Primary("Ok", view.Close, Buttons.Text(out view.buttonText)).Width(480).As(out view.okButton)),
            Buttons.Close(view.GoBack).Floating().CentredOn(Anchor.TopRight, -22, -14));
        view.inputField.OnValueChanged += view.OnValueChanged;
        view.inputField.OnEndEdit += view.OnEnEdit;
        view.inputField.OnRejected += _ => view.OnRejected();
        return card;
    }

    public void SetInputText(string? text) => inputField.Text = text ?? "";

    public void SetPlaceholder(string? text) => inputField.Placeholder.Text = text ?? "";

    /// <summary>
    /// LineHeight is read here, so set it first: 3 lines at 130 give a length of 390. A single line
    /// leaves the length as it is.
    /// </summary>
    public void SetLinesNb(int linesNb)
    {
        inputField.MultiLine = linesNb != 1;
        if (inputField.MultiLine) inputLayout.Length = LineHeight * linesNb;
    }

    public void SetMaxChar(int characterLimit) => inputField.CharacterLimit = characterLimit;

    public void SetContentType(ContentType contentType) => inputField.ContentType = contentType;

    public void SetButtonLabel(string? label) => buttonText.Text = label ?? "";

    /// <summary>
    /// Takes effect at the next Validate, not at once.
    /// </summary>
    public void SetCheckers(params IInputChecker[]? checkers) => inputCheckers = checkers;

    /// <summary>Shown under the input from the first typed character that its content type drops.</summary>
    public void SetRejectionNote(string? note) => rejectionNote = note;

    public void OnValueChanged(string text)
    {
        // Until the text has changed once, Validate skips the checkers, so an untouched popup
        // shows none of their errors.
        isDirty = true;
        Validate();
    }

    /// <summary>
    /// Presses the button instead of calling Close, so that ending the edit and clicking share one
    /// path.
    /// </summary>
    public void OnEnEdit(string text) => okButton.Press();

    void OnRejected()
    {
        hasRejected = true;
        Validate();
    }

    public override void Show()
    {
        base.Show();
        Validate();
        inputField.Focus();
    }

    /// <summary>
    /// Names No explicitly, because DefaultResult is Ok and a plain Close would confirm.
    /// </summary>
    public override void GoBack() => Close(PopupResult.No);

    public override object GetResultData() => inputField.Text;

    protected override void Clear()
    {
        base.Clear();
        SetPlaceholder(null);
        // Emptied before isDirty is cleared below, so that a change event from this call could not
        // leave the flag set.
        SetInputText(null);
        SetButtonLabel("text.ok".Localize());
        SetMaxChar(DefaultCharacterLimit);
        errorMessageText.SceneObject.SetActive(false);
        (inputLayout.Length, inputCheckers, isDirty) = (LineHeight, null, false);
        (rejectionNote, hasRejected) = (null, false);
    }

    void Validate()
    {
        // The first failing checker, in the order given, supplies the message.
        var failed = isDirty ? inputCheckers?.FirstOrDefault(checker => checker.HasError(inputField.Text)) : null;
        // A broken rule takes the place of the rejection note, which otherwise stays until Clear.
        string? note = failed?.Error ?? (hasRejected ? rejectionNote : null);
        errorMessageText.Text = note ?? "";
        errorMessageText.SceneObject.SetActive(note is not null);
        // The note alone does not block: after a dropped letter, a valid "7" leaves OK enabled
        // with the note showing. Empty text disables OK even without checkers.
        okButton.Interactable = failed is null && inputField.Text != "";
    }
}
