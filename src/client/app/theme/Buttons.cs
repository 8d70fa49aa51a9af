using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The game's buttons. Each answers hover and press, and clicks audibly; its name is how a test finds it.</summary>
public static class Buttons
{
    public const float Height = 144;

    /// <summary>The obvious thing to do: green, and pressed by Enter.</summary>
    public static SceneObject Primary(string name, Action? onClick, params SceneObject[] content) =>
        Lacquered(name, Tone.Lime, new ConfirmClickSoundPlayer(), onClick, content).Shortcut(Key.Enter);

    public static SceneObject Secondary(string name, Action? onClick, params SceneObject[] content) =>
        Toned(name, Tone.Grape, onClick, content);

    /// <summary>Declining or cancelling.</summary>
    public static SceneObject Negative(string name, Action? onClick, params SceneObject[] content) =>
        Lacquered(name, Tone.Grape, new NegativeClickSoundPlayer(), onClick, content);

    /// <summary>The content stands in a row on the face; mark it floating to place it freely.</summary>
    public static SceneObject Toned(string name, Tone tone, Action? onClick, params SceneObject[] content) =>
        Lacquered(name, tone, new StandardClickSoundPlayer(), onClick, content);

    /// <summary>
    /// A row of a list on a ground that shows only on the current row. It spans the list, so a hover half lights its ground rather
    /// than growing it, which would push its text out of line with the other rows.
    /// </summary>
    public static SceneObject ListRow(string name, Action? onClick, bool isCurrent, SceneObject ground, params SceneObject[] content)
    {
        var button = new Button();
        button.OnClick += onClick;
        return Box(name, [ground, .. content]).With(button).With(new StandardClickSoundPlayer())
            .With(new RowLight(button, ground.Get<Image>()!, isCurrent));
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static SceneObject Icon(string name, Tone tone, Sprite icon, Action? onClick, float side = 104) =>
        Toned(name, tone, onClick, Image(icon).Size(side * 0.68f)).Size(side, side + 8);

    /// <summary>The red cross of a popup's corner.</summary>
    public static SceneObject Close(Action onClick) =>
        Lacquered("Close", Tone.Cherry, new NegativeClickSoundPlayer(), onClick, [Image(Icons.Cross).Size(58)]).Size(96, 102);

    /// <summary>A button with no ground of its own: a link, a card, a picture.</summary>
    public static SceneObject Bare(string name, Action? onClick, params SceneObject[] content) =>
        Wire(name, new Button(), Box("Body", content), face: null, new StandardClickSoundPlayer(), onClick);

    /// <summary>The cherry dome in its collar of bulbs, 560 by 400 until it is scaled.</summary>
    public static SceneObject Buzzer(string name, Action? onClick, SceneObject label)
    {
        var button = new Button { PressedSprite = BuzzerArt.PressedDome, DisabledSprite = BuzzerArt.DisabledDome };
        var body = Box("Body",
            Image(BuzzerArt.Base),
            Image(BuzzerArt.Bulbs[0]).With(new BulbChase(0)),
            Image(BuzzerArt.Bulbs[1]).With(new BulbChase(1)),
            Image(BuzzerArt.Dome).As(out Image dome),
            label.Size(350, 130).CentredOn(Anchor.Centre, 0, 50));
        button.TargetGraphic = dome;
        return Wire(name, button, body, label.RectNode, new ConfirmClickSoundPlayer(), onClick).Size(560, 400);
    }

    /// <summary>The key that presses a button, drawn as on a keyboard so that it is not read as part of the label.</summary>
    public static SceneObject KeyCap(SceneObject legend) =>
        Image(Surfaces.KeyCap).Named("KeyCap").Height(58).Holding(legend.Inset(6, 2, 6, 12));

    /// <summary>A button's label, from the text tables.</summary>
    public static SceneObject Text(string key) => Texts.Localized(TextStyles.Button, key);

    /// <summary>A button's label that code fills.</summary>
    public static SceneObject Text(out Label label) => Label(TextStyles.Button).As(out label);

    static SceneObject Lacquered(string name, Tone tone, ClickSoundPlayer sound, Action? onClick, SceneObject[] content)
    {
        var body = Image(Surfaces.Button(tone)).As(out Image ground).Holding(Row(18, content).Inset(28, 6, 28, 18).As(out var face));
        var button = new Button
        {
            TargetGraphic = ground,
            PressedSprite = Surfaces.PressedButton(tone),
            DisabledSprite = Surfaces.Button(Tone.Slate),
        };
        return Wire(name, button, body, face.RectNode, sound, onClick).Height(Height);
    }

    static SceneObject Wire(string name, Button button, SceneObject body, RectNode? face, ClickSoundPlayer sound, Action? onClick)
    {
        button.OnClick += onClick;
        return Box(name, body).With(button).With(sound).With(new ButtonMotion(button, body.Node, face));
    }
}
