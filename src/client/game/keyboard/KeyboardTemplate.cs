/*
 * Assembles the keyboard from the data in KeyboardLayouts. Create makes the keyboard with its
 * style, then builds each page through Layout, Line and KeyOf, and puts the pages with the output
 * field and the confirm key into a tray that starts hidden. Once a page's keys have their
 * positions, Link connects them for navigation. The pages start inactive except the first.
 */
using Pelko;
using static Tavrin.Engine.Ui;

namespace Tavrin.VKeyboard;

/// <summary>Builds the keyboard: its tray, its output field, and every layout with its keys linked to their neighbours.</summary>
public static class KeyboardTemplate
{
    /// <summary>How much of the screen's foot the open keyboard covers.</summary>
    public const float Height = 614;

    /// <summary>
    /// Ten keys of 105 make a width of 1050, and four lines of 108 make 432, which fits in the
    /// tray's 614 along with the output field.
    /// </summary>
    const float LineHeight = 108, Width = KeyboardLayouts.KeyWidth * 10;
    /// <summary>
    /// The sorting order must agree with KeyboardOrder in StandardGameUI, which puts the keyboard
    /// back to that value when no popup is open.
    /// </summary>
    const int SortingOrder = 50, LongestAnswer = 40;

    /// <summary>The game's look for the keyboard: the set's purple tray, paper keys, and erase and confirm in their own tones.</summary>
    public static VKeyboardStyle Theme { get; } = new()
    {
        BackgroundColor = 0x4A28B4,
        StandardKeyColor = Tone.Paper,
        SpecialKeyColor = Tone.Grape,
        SubmitKeyColor = Tone.Lime,
        EraseKeyColor = Tone.Pink,
        PressedKeyColor = Tone.Gold,
        FontColor = Palette.Well,
        IconColor = Color.White,
        SelectionColor = Tone.Aqua.Light,
        KeyLabelFont = Font.Bold,
        StandardFontSize = 54,
        SpecialFontSize = 40,
        SubmitFontSize = 54,
    };

    public static SceneObject Create()
    {
        // The style has to be there before any key is built, since VKey.Setup reads its colours
        // and sizes.
        var keyboard = new VKeyboard { maxChars = LongestAnswer, style = Theme };
        keyboard.layouts = [.. KeyboardLayouts.All.Select(data => Layout(keyboard, data))];
        keyboard.currentLayout = keyboard.layouts[0];
        // Layout leaves each page inactive, so the starting one is switched on here. It still
        // stays unseen until the tray is activated.
        keyboard.currentLayout.SceneObject.SetActive(true);
        var tray = Image(KeyboardArt.Tray(keyboard.Style.BackgroundColor)).Blocking().Height(Height).At(Anchor.Bottom).Inactive().Holding(
            Image(Surfaces.Field).Size(790, 112).At(Anchor.TopLeft, 24, -50).As(out keyboard.defaultOutputPanel).Holding(
                Label(TextStyles.Heading.Sized(64)).Inset(38, 12).Aligned(Anchor.Left).As(out keyboard.defaultOutputText)),
            KeyOf(keyboard, null, KeyboardLayouts.SubmitKey).SceneObject.Size(232, 128).At(Anchor.TopRight, -15, -42));
        keyboard.content = tray.Holding(keyboard.layouts.Select(layout => layout.SceneObject)).Node;
        return Canvas("VKeyboard", SortingOrder).As(out keyboard.canvas).Holding(tray)
            .With(keyboard).With(new VKeyboardEventHandler()).With(new VKeyboardInputNavigation());
    }

    static VKeyboardLayout Layout(VKeyboard keyboard, VKeyboardLayoutData data)
    {
        var layout = new VKeyboardLayout(data);
        List<VKeyData>[] lines = [data.Line1, data.Line2, data.Line3, data.Line4];
        layout.lines.AddRange(lines.Select((keys, index) => Line(keyboard, keys, index)));
        var column = Column(0, layout.lines.Select(line => line.SceneObject)).Named($"{data.Standard} {data.Type}")
            .Size(Width, LineHeight * lines.Length).At(Anchor.Bottom, 0, 8).With(layout);
        // Places the keys now, because Link compares their horizontal positions.
        LayoutGroup.ArrangeTree(column.Node);
        Link(layout.lines);
        // Navigation starts from the second line, at the key found for position 0.
        layout.DefaultKey = layout.GetLine(1).GetNavigableKeyAtPosition(0);
        column.SetActive(false);
        return layout;
    }

    /// <summary>
    /// The index is the line's place from the top, by which Link finds the lines above and below.
    /// </summary>
    static VKeyboardLine Line(VKeyboard keyboard, List<VKeyData> keys, int index)
    {
        var line = new VKeyboardLine(index);
        line.keys.AddRange(keys.Select(data => KeyOf(keyboard, line, data)));
        Row(0, line.keys.Select(key => key.SceneObject)).With(line);
        return line;
    }

    // A key takes the touches of its whole cell, so that no finger falls between two caps.
    static VKey KeyOf(VKeyboard keyboard, VKeyboardLine? line, VKeyData data)
    {
        // Each key is built with all its possible parts: cap, icon, label, frame and bubble. Setup
        // then removes those that its data does not call for.
        var key = new VKey();
        Box("Key",
            Box("Cap").Inset(6, 6.5f).With<Image>(out key.backgroundImage, new Image()),
            Row(4,
                Box("Icon").Size(70).With<Image>(out key.iconImage, new Image { PreserveAspect = true }),
                Label(TextStyles.Heading).As<Label>(out key.labelText)).Inset(10, 6, 10, 20).As(out var face),
            Image(KeyboardArt.SelectionFrame).Inset(3, 3).As(out Image frame),
            Image(KeyboardArt.Preview).At(Anchor.Top, 0, 142).As(out key.highlightObject).Holding(
                Box("Icon").Inset(12, 12, 12, 32).With<Image>(out key.highlightIconImage, new Image { PreserveAspect = true }),
                Label(TextStyles.Heading).Inset(4, 0, 4, 24).As<Label>(out key.highlightText)))
            .With(out key.layoutElement, new LayoutElement()).With(key);
        (key.face, key.SelectedImage) = (face.RectNode, frame);
        // Must come after the parts are assigned, since Setup fills or discards them through the
        // key's fields.
        key.Setup(keyboard, line, data);
        return key;
    }

    // Lines wrap round at their ends; columns stop at the top and the bottom.
    static void Link(List<VKeyboardLine> lines)
    {
        foreach (var line in lines)
        {
            // Starting from the last key closes the ring. For keys a, b and c, a gets c on its
            // left, and SetLeftKey gives c a on its right in return.
            var left = line.LastKey;
            foreach (var key in line.navigableKeys)
            {
                key.SetLeftKey(left);
                // Above the first line the index is -1, which yields null, so the key has no upper
                // neighbour. Lines differ in length, so the match goes by position and not by key
                // number.
                key.SetUpKey(lines.ElementAtOrDefault(line.Index - 1)?.GetNavigableKeyAtPosition(key.Node.LocalPosition.X));
                key.SetDownKey(lines.ElementAtOrDefault(line.Index + 1)?.GetNavigableKeyAtPosition(key.Node.LocalPosition.X));
                left = key;
            }
        }
    }
}
