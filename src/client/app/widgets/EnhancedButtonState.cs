/*
 * Keeps a button's label and icon colours in step with the sprite it shows. OnAwake finds the
 * label and icon and settles the colours, replacing each placeholder with the colour the part was
 * built with. OnFrame then compares the override sprite with the last one seen and recolours only
 * when it changes. The object must also carry a Button.
 */
namespace Tavrin.Utilities;

/// <summary>Recolours a button's label and icon as its pressed and disabled sprites come and go.</summary>
public sealed class EnhancedButtonState : Component
{
    /// <summary>Stands for the colour that the label or the icon was built with.</summary>
    static readonly Color OwnColor = new(1, 0, 1);
    static readonly Color MidGrey = new(0.5f, 0.5f, 0.5f);

    public bool UpdateText = true, UpdateIcon = true;
    public Label? TextMesh, Text;
    public Image? Icon;
    public Color NormalTextColor = OwnColor, PressedTextColor = OwnColor, DisabledTextColor = MidGrey;
    public Color NormalIconColor = OwnColor, PressedIconColor = OwnColor, DisabledIconColor = MidGrey;

    Button button = null!;
    Sprite? lastSprite;

    protected override void OnAwake()
    {
        button = Get<Button>()!;
        if (UpdateText)
        {
            var labels = SceneObject.GetAllInChildren<Label>();
            // One label of each kind is taken, rich text here and plain below; a label assigned
            // beforehand is kept.
            TextMesh ??= labels.Find(label => label.RichText);
            Text ??= labels.Find(label => !label.RichText);
        }

        if (UpdateIcon)
            Icon ??= SceneObject.GetAllInChildren<Image>().Find(image => image.SceneObject != SceneObject && image != button.TargetGraphic);
        // Read before any recolouring, while the parts still have their built colours. The rich
        // label's colour wins over the plain one's, and black or white serves when there is no
        // part.
        var (text, icon) = (TextMesh?.Color ?? Text?.Color ?? Color.Black, Icon?.Color ?? Color.White);
        (NormalTextColor, PressedTextColor) = (Resolve(NormalTextColor, text), Resolve(PressedTextColor, text));
        (NormalIconColor, PressedIconColor) = (Resolve(NormalIconColor, icon), Resolve(PressedIconColor, icon));
        (DisabledTextColor, DisabledIconColor) = (Resolve(DisabledTextColor, text), Resolve(DisabledIconColor, icon));
    }

    protected override void OnFrame()
    {
        var sprite = button.TargetGraphic?.OverrideSprite;
        if (sprite == lastSprite) return;
        // Starts as null, so a button without an override sprite is left untouched until its first
        // change.
        lastSprite = sprite;
        if (sprite == button.PressedSprite) Recolour(PressedTextColor, PressedIconColor);
        else if (sprite == button.DisabledSprite) Recolour(DisabledTextColor, DisabledIconColor);
        else Recolour(NormalTextColor, NormalIconColor);
    }

    /// <summary>
    /// The placeholder is compared by value, so that exact magenta cannot be chosen as a real
    /// colour.
    /// </summary>
    static Color Resolve(Color color, Color own) => color == OwnColor ? own : color;

    void Recolour(Color text, Color icon)
    {
        if (UpdateIcon) Icon?.Color = icon;
        if (!UpdateText) return;
        TextMesh?.Color = text;
        Text?.Color = text;
    }
}
