/*
 * Turns one VKeyData into a working key. Setup dresses the parts made by KeyboardTemplate and
 * drops the unneeded ones. Pointer events then go to the keyboard's event handler first and to the
 * key's own events after it, with OnFrame timing the long press. OnLateFrame draws the pressed
 * look from the press state and the flash timer, and disabling or unselecting the key cancels a
 * press.
 */
using Pelko;

namespace Tavrin.VKeyboard;

/// <summary>One key: its look, its touch with highlight and long press, and its neighbours.</summary>
public sealed class VKey : Component, IPointerHandler
{
    public const float LongPressTimeThreshold = 0.6f;

    /// <summary>
    /// The travel equals the 7 units by which KeyboardArt sinks a pressed cap, so label and icon
    /// move along with it.
    /// </summary>
    const float FlashTime = 0.1f, Travel = 7;

    /// <summary>
    /// Null once Setup has discarded a part that this key does not show.
    /// </summary>
    internal Label? labelText, highlightText;
    internal Image? backgroundImage, iconImage, highlightIconImage;
    internal SceneObject? highlightObject;
    internal LayoutElement layoutElement = null!;
    internal RectNode face = null!;

    VKeyboard keyboard = null!;
    /// <summary>
    /// The second flag limits a press to one long press, however long the finger stays.
    /// </summary>
    bool isDown, longPressed;
    float pressTime, flashLeft;

    public event Action? OnPressDown;
    public event Action? OnPressUp;
    public event Action? OnLongPress;

    public VKey? LeftKey { get; private set; }
    public VKey? RightKey { get; private set; }
    public VKey? UpKey { get; private set; }
    public VKey? DownKey { get; private set; }
    public Image? SelectedImage { get; internal set; }
    public VKeyData Data { get; private set; } = null!;

    /// <summary>None for a key that stands outside the layouts.</summary>
    public VKeyboardLine? Line { get; private set; }

    public bool IsSubmitButton => HasBehaviour(VKeyBehaviour.Submit);
    public bool ShouldHighlight => HasBehaviour(VKeyBehaviour.Highlight);
    /// <summary>
    /// False for the gaps that only take up room in a line.
    /// </summary>
    public bool IsNavigable => Data.Label != "" || Data.Icon is not null;

    /// <summary>
    /// Erase is tested before SpecialKey because the erase key is a special key too and would
    /// otherwise take the common tone.
    /// </summary>
    Tone BackgroundColor =>
        IsSubmitButton ? keyboard.Style.SubmitKeyColor
        : HasBehaviour(VKeyBehaviour.Erase) ? keyboard.Style.EraseKeyColor
        : Data.SpecialKey ? keyboard.Style.SpecialKeyColor
        : keyboard.Style.StandardKeyColor;

    public void Setup(VKeyboard keyboard, VKeyboardLine? line, VKeyData data)
    {
        (this.keyboard, Line, Data) = (keyboard, line, data);
        SelectedImage?.Color = keyboard.Style.SelectionColor;
        SelectedImage?.SceneObject.SetActive(false);
        SetUpLabel(keyboard.Style);
        SetUpIcon(keyboard.Style);
        // A key without visible text is named after its press behaviour, so the erase key is
        // called Erase.
        SceneObject.Name = string.IsNullOrWhiteSpace(data.Label) ? data.OnPressDown.ToString() : data.Label;
        StopHighlight();
        // Without its bubble the key ignores StartHighlight and StopHighlight, as both accept
        // null.
        if (!ShouldHighlight)
        {
            highlightObject?.Node.Detach();
            highlightObject = null;
        }

        // A real key takes its width as a flexible share of the line. A gap takes it as a fixed
        // length, turns this component off and loses its cap.
        if (IsNavigable)
        {
            layoutElement.Flexible = data.Width;
            backgroundImage?.Sprite = KeyboardArt.Cap(BackgroundColor);
        }
        else
        {
            (layoutElement.Flexible, layoutElement.Length, Enabled) = (-1, data.Width, false);
            Discard(ref backgroundImage);
        }
    }

    /// <summary>
    /// Gives false before Setup, while Data is still null.
    /// </summary>
    public bool HasBehaviour(VKeyBehaviour behaviour) =>
        Data is { } data && (data.OnPressDown == behaviour || data.OnPressUp == behaviour || data.OnLongPress == behaviour);

    /// <summary>
    /// Also sets the link back, so one call joins two keys both ways. Null clears this side alone.
    /// </summary>
    public void SetLeftKey(VKey? key)
    {
        LeftKey = key;
        key?.RightKey = this;
    }

    public void SetRightKey(VKey? key)
    {
        RightKey = key;
        key?.LeftKey = this;
    }

    /// <summary>
    /// One way, unlike left and right: several keys of a long line can share one neighbour in a
    /// shorter line.
    /// </summary>
    public void SetUpKey(VKey? key) => UpKey = key;

    public void SetDownKey(VKey? key) => DownKey = key;

    public void Select() => SelectedImage?.SceneObject.SetActive(true);

    /// <summary>
    /// Leaving a held key drops the press, so no long press follows and a later release does not
    /// reach the keyboard's handler.
    /// </summary>
    public void Unselect()
    {
        SelectedImage?.SceneObject.SetActive(false);
        CancelPress();
    }

    public void StartHighlight() => highlightObject?.SetActive(true);

    public void StopHighlight() => highlightObject?.SetActive(false);

    /// <summary>Looks pressed for a moment, without doing anything.</summary>
    public void Flash() => flashLeft = FlashTime;

    public void OnPointerDown(Vector2 position = default)
    {
        (isDown, longPressed, pressTime) = (true, false, 0);
        Flash();
        AudioController.Play(SoundIds.ClickStandard, volume: 0.5f);
        keyboard.EventHandler.HandlePressDown(Data);
        if (Data.OnPressDown == VKeyBehaviour.Highlight) StartHighlight();
        OnPressDown?.Invoke();
    }

    public void OnPointerUp(Vector2 position = default)
    {
        // A press that was cancelled meanwhile does not reach the handler, though OnPressUp is
        // still raised. The state is cleared before the handler runs.
        if (isDown)
        {
            CancelPress();
            keyboard.EventHandler.HandlePressUp(Data);
        }

        OnPressUp?.Invoke();
    }

    protected override void OnFrame()
    {
        // The time is added only while the key is held and no long press has come: 0.59 plus a
        // frame of 0.02 passes the threshold of 0.6 and fires.
        if (!isDown || longPressed || (pressTime += Time.Delta) < LongPressTimeThreshold) return;
        longPressed = true;
        keyboard.EventHandler.HandleLongPress(Data);
        OnLongPress?.Invoke();
    }

    protected override void OnLateFrame()
    {
        // Read before the timer is reduced, so a flash shows for at least one frame even when that
        // frame outlasts it.
        bool looksPressed = isDown || flashLeft > 0;
        flashLeft -= Time.UnscaledDelta;
        // Null takes the override away, and the resting cap set in Setup shows again.
        backgroundImage?.OverrideSprite = looksPressed ? KeyboardArt.PressedCap(keyboard.Style.PressedKeyColor) : null;
        face.Nudge = new Vector2(0, looksPressed ? -Travel : 0);
    }

    // A key whose layout goes away under the finger never hears the release.
    protected override void OnDisable()
    {
        CancelPress();
        // Otherwise the rest of a flash would show when the key's page comes back.
        flashLeft = 0;
    }

    /// <summary>
    /// Clears the field as well as detaching the node, so later null-conditional calls skip the
    /// part.
    /// </summary>
    static void Discard<T>(ref T? part) where T : Component
    {
        part?.Node.Detach();
        part = null;
    }

    void CancelPress()
    {
        isDown = false;
        StopHighlight();
    }

    void SetUpLabel(VKeyboardStyle style)
    {
        // The space key's label is a blank, so it loses its text parts here and shows its icon
        // alone.
        if (string.IsNullOrWhiteSpace(Data.Label))
        {
            Discard(ref labelText);
            Discard(ref highlightText);
            return;
        }

        // Also the base of the bubble's text, at one and a half times the size: 54 becomes 81.
        var plain = new TextStyle(style.StandardFontSize, style.FontColor) { Font = style.KeyLabelFont };
        var text = IsSubmitButton ? TextStyles.Title(style.SubmitFontSize)
            : Data.SpecialKey ? TextStyles.Title(style.SpecialFontSize) : plain;
        (labelText!.Text, labelText.Style, labelText.Color) = (Data.Label, text, text.Color);
        (highlightText!.Text, highlightText.Style, highlightText.Color) = (Data.Label, plain.Sized(plain.Size * 1.5f), plain.Color);
    }

    void SetUpIcon(VKeyboardStyle style)
    {
        if (Data.Icon is null)
        {
            Discard(ref iconImage);
            Discard(ref highlightIconImage);
            return;
        }

        (iconImage!.Sprite, iconImage.Color) = (Data.Icon, style.IconColor);
        (highlightIconImage!.Sprite, highlightIconImage.Color) = (Data.Icon, style.IconColor);
    }
}
