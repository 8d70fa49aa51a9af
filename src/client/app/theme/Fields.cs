/*
 * Builds a text input, a dropdown and an on/off switch, and hands back the component that runs
 * each through an out parameter. A text area is an input adjusted after it is built. The dropdown
 * is given OptionList to build its list, whose rows report a pick through Choose. The switch is
 * tied together by events: a click goes to the toggle, and the transition reports its progress and
 * its end back to it.
 */
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The controls with which the player types, picks and switches.</summary>
public static class Fields
{
    public const float Height = 124;

    /// <summary>
    /// KnobTravel is the knob's distance from the track's centre: 50 plus half the knob's 72 is 86,
    /// which leaves 8 units to the end of a track 188 wide.
    /// </summary>
    const float OptionHeight = 100, KnobTravel = 50;
    const int VisibleOptions = 5;

    public static SceneObject Input(out InputField field) => Image(Surfaces.Field).Named("Input").Height(Height).Holding(
            Label(TextStyles.Body.Coloured(Tone.Paper.Lip)).Inset(36, 14).Aligned(Anchor.Left).As(out Label placeholder),
            Label(TextStyles.Heading).Inset(36, 14).Aligned(Anchor.Left).As(out Label text).Holding(
                Image(Surfaces.Pill).Tinted(Tone.Pink.Base).Size(6, 58).As(out Image caret)))
        .With(out field, new InputField(text, placeholder, caret));

    /// <summary>An input of several lines; give it a height.</summary>
    public static SceneObject TextArea(out InputField field)
    {
        var area = Input(out field);
        field.MultiLine = true;
        // The placeholder and the typed text must move together, so that both start at the same
        // corner.
        foreach (var label in area.GetAllInChildren<Label>()) label.SceneObject.Inset(36, 28).Aligned(Anchor.TopLeft);
        return area;
    }

    public static SceneObject Dropdown(string name, out Dropdown dropdown)
    {
        var face = Image(Surfaces.Field).Holding(
            Label(TextStyles.Heading).Inset(36, 14, 110, 14).Aligned(Anchor.Left).As(out Label caption),
            Image(Icons.ChevronDown).Size(60).At(Anchor.Right, -34));
        // The dropdown has to exist before the next line, where dropdown.Open binds to this
        // instance.
        dropdown = new Dropdown(caption, OptionList);
        return Buttons.Bare(name, dropdown.Open, face).Height(Height).With(dropdown);
    }

    /// <summary>An on/off switch; call <see cref="CustomToggle.Init"/> to place it.</summary>
    public static SceneObject Switch(string name, out CustomToggle toggle)
    {
        var switched = toggle = new CustomToggle { transitionBase = new Transition(Appearance.Resting) };
        var (slide, button) = (toggle.transitionBase, new Button());
        (slide.In.Duration, slide.In.Ease, slide.Out.Ease) = (slide.Out.Duration, Ease.InOutQuad, Ease.InOutQuad);
        slide.In.OnUpdate += toggle.OnTransitionInUpdate;
        slide.Out.OnUpdate += toggle.OnTransitionOutUpdate;
        slide.In.OnComplete += toggle.OnTransitionComplete;
        slide.Out.OnComplete += toggle.OnTransitionComplete;
        button.OnClick += toggle.Switch;

        var track = Image(Surfaces.Tag(Tone.Slate)).As(out Image ground).Holding(
            Texts.Localized(TextStyles.Title(30), "text.on").Size(84, 60).At(Anchor.Left, 14).As(out switched.labelON),
            Texts.Localized(TextStyles.Title(30), "text.off").Size(84, 60).At(Anchor.Right, -14).As(out switched.labelOFF),
            Image(Surfaces.Tag(Tone.Paper)).Size(72).At(Anchor.Centre, KnobTravel).As(out var knob));
        toggle.round = knob.RectNode;
        // Init can place the switch without a click, so Tint listens to both events; until one is
        // raised the ground stays slate.
        toggle.OnInit += Tint;
        toggle.OnSwitch += Tint;
        return Box(name, track).Size(188, 88).With(button).With(new ButtonMotion(button, track.Node, face: null)).With(slide).With(toggle);

        void Tint(bool isOn) => ground.Sprite = Surfaces.Tag(isOn ? Tone.Lime : Tone.Slate);
    }

    static SceneObject OptionList(Dropdown dropdown)
    {
        // Half a row peeks out of a long list, to show that it scrolls.
        float height = Math.Min(dropdown.Options.Count, VisibleOptions + 0.5f) * OptionHeight + 28;
        var options = Scroll(Column(0, dropdown.Options.Select((option, index) => Option(dropdown, option, index))))
            .As(out ScrollView scroll);
        // Puts the chosen row third from the top where the ends allow. With 12 options the height
        // is 578 and the furthest position 1200 - 578 + 28 = 650: value 6 gives 400, value 11
        // would give 900 and stops at 650. The 28 is the list's two insets of 14. A list that fits
        // has a limit of 0.
        scroll.Position =
            Math.Clamp((dropdown.Value - VisibleOptions / 2) * OptionHeight, 0, dropdown.Options.Count * OptionHeight - height + 28);
        // A click off the list closes it. This button lies under the list and is twice the
        // screen's size, to cover the screen even from a dropdown near its edge.
        var outside = new Button();
        outside.OnClick += dropdown.Close;
        return Box("Options",
                Box("Outside").Size(Screen.Width * 2, Screen.Height * 2).With(outside),
                Image(Surfaces.Field).Blocking().Height(height).At(Anchor.Top, 0, -Height - 10).SlidingIn(0, 30)
                    .Holding(options.Inset(14, 14)))
            .With(new Canvas { SortingLayer = SortingLayer.Tutorials });
    }

    static SceneObject Option(Dropdown dropdown, string text, int index) => Buttons.ListRow("Option", () => dropdown.Choose(index), index == dropdown.Value,
        Image(Surfaces.Inset).Inset(12, 4),
        Label(TextStyles.Body, text).Inset(36, 0).Aligned(Anchor.Left)).Height(OptionHeight);
}
