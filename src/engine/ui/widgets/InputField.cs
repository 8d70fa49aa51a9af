/*
 * Edits a text from a shared list of key strokes. TakeStrokes removes the strokes that belong to
 * the focused field and hands them to Apply, which moves the caret through Show or changes the
 * text through Insert and Edit. Show sets the text, caret, label and placeholder together, so they
 * cannot drift apart. Focused is shared by all fields, so focusing one takes the focus from
 * another.
 */
namespace Tavrin.Engine;

/// <summary>A text that the player edits with the hardware keyboard. The caret is a child of the label.</summary>
public sealed class InputField(Label label, Label placeholder, Image caret) : Component, IPointerHandler
{
    const float BlinkPeriod = 1.06f;

    string text = "";
    /// <summary>
    /// Counts chars, from 0 to the text's length; the caret stands before the char at this index.
    /// </summary>
    int caretIndex;
    float editedAt;

    public event Action<string>? OnValueChanged;

    /// <summary>Raised by Enter in a single-line field.</summary>
    public event Action<string>? OnEndEdit;

    /// <summary>Raised by a typed character that the content type does not take, which is dropped.</summary>
    public event Action<char>? OnRejected;

    public static InputField? Focused { get; private set; }

    public Label Placeholder => placeholder;
    public ContentType ContentType { get; set; }
    public bool MultiLine { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Setting it from code does not raise <see cref="OnValueChanged"/>.</summary>
    public string Text
    {
        get => text;
        // Neither the content type nor the character limit is applied here. The value must not be
        // null, as its length places the caret.
        set => Show(value, value.Length);
    }

    public void Focus()
    {
        Focused = this;
        Show(text, text.Length);
    }

    void IPointerHandler.OnPointerClick(Vector2 position) => Focus();

    internal void TakeStrokes(List<KeyStroke> strokes)
    {
        // Something that opened over the field has the keyboard.
        if (Pointer.HandlerAt(RectNode.WorldRect.Centre) != SceneObject) return;
        // The loop removes from the list, so it walks a copy. Focus is checked for each stroke
        // because applying one may move it; the rest then stay in the list.
        foreach (var stroke in strokes.ToArray())
        {
            if (Focused != this || stroke.Key is Key.Escape or Key.Tab or Key.F8 or Key.F12) continue;
            strokes.Remove(stroke);
            Log.Guard(() => Apply(stroke));
        }
    }

    protected override void OnDisable()
    {
        if (Focused == this) Focused = null;
    }

    protected override void OnLateFrame()
    {
        // The caret shows for the first 0.53 seconds of each period, and an edit or a move
        // restarts the period, so it is visible at once.
        caret.Enabled = Focused == this && (Time.RealtimeSinceStartup - editedAt) % BlinkPeriod < BlinkPeriod / 2;
        if (caret.Enabled) caret.Node.LocalPosition = new Vector3(label.PositionOf(caretIndex), 0);
    }

    void Apply(KeyStroke stroke)
    {
        // The caret steps over a surrogate pair whole. In a text of one letter and one pair,
        // length 3, before is 1 from index 3, and after is 3 from index 1. At either end of the
        // text the index stays put.
        int before = caretIndex - (caretIndex > 1 && char.IsLowSurrogate(text[caretIndex - 1]) ? 2 : Math.Min(caretIndex, 1));
        int after = Math.Min(text.Length, caretIndex + (char.IsHighSurrogate(text.ElementAtOrDefault(caretIndex)) ? 2 : 1));
        switch (stroke.Key)
        {
            case Key.None when Accepts(stroke.Character): Insert(stroke.Character); break;
            case Key.None: OnRejected?.Invoke(stroke.Character); break;
            case Key.Enter when MultiLine: Insert('\n'); break;
            // A held Enter ends the edit once; its repeats are still taken from the list but do
            // nothing.
            case Key.Enter when !stroke.IsRepeat: OnEndEdit?.Invoke(text); break;
            case Key.Backspace: Edit(text[..before] + text[caretIndex..], before); break;
            case Key.Delete: Edit(text[..caretIndex] + text[after..], caretIndex); break;
            case Key.Left: Show(text, before); break;
            case Key.Right: Show(text, after); break;
            case Key.Home: Show(text, 0); break;
            case Key.End: Show(text, text.Length); break;
        }
    }

    bool Accepts(char character) => ContentType switch
    {
        ContentType.Pin => char.IsAsciiDigit(character),
        ContentType.IntegerNumber or ContentType.DecimalNumber => char.IsAsciiDigit(character)
            || (character == '-' && caretIndex == 0 && !text.Contains('-'))
            || (character == '.' && ContentType == ContentType.DecimalNumber && !text.Contains('.')),
        ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(character),
        ContentType.Name => char.IsLetter(character) || character is ' ' or '-' or '\'',
        ContentType.EmailAddress => char.IsAsciiLetterOrDigit(character) || "@.+-_".Contains(character),
        // The typeface has no glyphs beyond the basic plane, and half a pair must never be left at the limit.
        _ => !char.IsControl(character) && !char.IsSurrogate(character),
    };

    void Insert(char character)
    {
        // At the limit the character is dropped without raising OnRejected.
        if (CharacterLimit <= 0 || text.Length < CharacterLimit) Edit(text.Insert(caretIndex, character.ToString()), caretIndex + 1);
    }

    void Edit(string edited, int index)
    {
        // Backspace at the start and Delete at the end change nothing, so they raise no event.
        if (edited == text) return;
        Show(edited, index);
        OnValueChanged?.Invoke(text);
    }

    void Show(string shown, int index)
    {
        (text, caretIndex, editedAt) = (shown, index, Time.RealtimeSinceStartup);
        // One dot for each char keeps caretIndex valid for the label too.
        label.Text = ContentType is ContentType.Password or ContentType.Pin ? new string('•', text.Length) : text;
        placeholder.Enabled = text.Length == 0;
    }
}
