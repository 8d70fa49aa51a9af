/*
 * Builds the node tree of the avatar editor: title, name plate, turn button and the panel of
 * choices. Template creates the view first, because the buttons bind to its methods and the
 * helpers store buttons in its fields while the tree is being put together. The view is attached
 * only at the end, and the tree is returned inactive. The selection marks made by Choice are later
 * switched by UpdateButton in the other half of the class.
 */
using Tavrin.Navigation;
using static Tavrin.Engine.Ui;

namespace Pelko;

public sealed partial class AvatarEditor
{
    /// <summary>
    /// Links Choice, which names the mark, with UpdateButton, which finds it by this name.
    /// </summary>
    const string CheckName = "Check";
    /// <summary>
    /// The rotator multiplies a drag by 0.04 degrees per pixel and then by this speed, so 10 pixels
    /// in a frame give 10 * 0.04 * 7 = 2.8 degrees.
    /// </summary>
    const float ChoiceSide = 124, DragSpeed = 7;

    /// <param name="homeWidgets">What leaves the screen while the editor is open.</param>
    public static SceneObject Template(out AvatarEditor editor, IReadOnlyList<Transition> homeWidgets)
    {
        // A second name for the out value, passed to the helpers. The home widgets are stored now
        // and played out and in whenever the view enters and exits.
        var view = editor = new AvatarEditor { HideBehaviour = HideBehaviour.Deactivate, homeUIItems = homeWidgets };
        return Box("AvatarEditor",
                Solid(Color.Clear).Blocking(),
                Buttons.Icon("Back", Tone.Grape, Icons.Back, view.GoBack).At(Anchor.TopLeft, 40, -56).SlidingIn(-120, 0),
                Texts.Localized(TextStyles.Headline(92, Tone.Gold, arch: 1600), "avatarEditor.title").Size(700, 150).At(Anchor.Top, 0, -36)
                    .SpringingIn(0.08f),
                NamePlate(view).Size(640, 132).At(Anchor.Top, 0, -206).SpringingIn(0.08f + Entrances.Stagger),
                Buttons.Icon("Turn", Tone.Grape, Icons.Replay, view.Rotate, side: 120).At(Anchor.TopRight, -40, -1050)
                    .SlidingIn(120, 0, 0.1f),
                Texts.Localized(TextStyles.Title(36), "avatarEditor.drag").Size(700, 56).At(Anchor.Bottom, 0, 590).FadingIn(0.4f),
                Choices(view).Size(1008, 520).At(Anchor.Bottom, 0, 52).SlidingIn(0, -300, 0.05f))
            .With(out view.rotator, new AvatarRotator { Speed = DragSpeed })
            .With(new BackButtonHandler())
            .With(view)
            .Inactive();
    }

    /// <summary>
    /// The whole plate is the button. The second label starts empty here and is handed to
    /// UserNicknameDisplayer, which is attached to the same node.
    /// </summary>
    static SceneObject NamePlate(AvatarEditor view) => Buttons.Bare("EditPseudo", view.EditPseudo,
            Image(Surfaces.Plate),
            UserPseudoDisplayer.Create(TextStyles.Title(52), Anchor.Centre).Inset(120, 12, 120, 54),
            Label(TextStyles.CaptionOnDark).Inset(120, 80, 120, 12).As(out Label title),
            Image(EditorIcons.Pencil).Size(76).At(Anchor.Right, -34))
        .With(new UserNicknameDisplayer(title));

    /// <summary>
    /// Fills all five button fields that UpdateUI reads, so a choice dropped here would leave its
    /// field null. The handlers pass the enum value as an int, which the setters compare with the
    /// current choice to tell a second press.
    /// </summary>
    static SceneObject Choices(AvatarEditor view) => Panels.Marquee().Holding(
        Group("avatarEditor.gender",
            Choice("Male", Tone.Aqua, () => view.SetGender((int)AvatarGender.Male), Image(EditorIcons.Male).Size(84))
                .As(out view.maleButton),
            Choice("Female", Tone.Pink, () => view.SetGender((int)AvatarGender.Female), Image(EditorIcons.Female).Size(84))
                .As(out view.femaleButton))
            .Size(358, 234).At(Anchor.TopLeft, 56, -56),
        Group("avatarEditor.skin",
            Swatch(view, AvatarSkin.Fair, Palette.FairSkin).As(out view.fairSkinButton),
            Swatch(view, AvatarSkin.Tan, Palette.TanSkin).As(out view.tanSkinButton),
            Swatch(view, AvatarSkin.Dark, Palette.DarkSkin).As(out view.darkSkinButton))
            .Size(518, 234).At(Anchor.TopRight, -56, -56),
        Row(24,
            Buttons.Toned("Randomize", Tone.Mango, view.Randomize, Image(EditorIcons.Die).Size(84), Buttons.Text("avatarEditor.random"))
                .Flexible(1.2f),
            Buttons.Primary("Save", view.Save, Buttons.Text("avatarEditor.save")).Flexible())
            .Inset(64, 0).Height(Buttons.Height).At(Anchor.Bottom, 0, 62));

    /// <summary>
    /// The group widths follow from the row: two choices take 2 * 124 + 36 = 284 of 358, and three
    /// take 3 * 124 + 2 * 36 = 444 of 518, so both leave 74 over. One more choice needs 160 more
    /// width.
    /// </summary>
    static SceneObject Group(string captionKey, params SceneObject[] choices) => Image(Surfaces.Inset).Holding(
        Texts.Localized(TextStyles.Caption, captionKey).UpperCased().Height(40).At(Anchor.Top, 0, -8),
        Row(36, choices).Inset(0, 46, 0, 10).Aligned(Anchor.Centre));

    /// <summary>
    /// Makes a button tone from a single skin colour: a version a quarter of the way to white, the
    /// colour itself, and a darker one that keeps more red than green or blue, so the shade stays
    /// warm.
    /// </summary>
    static SceneObject Swatch(AvatarEditor view, AvatarSkin skin, Color color) => Choice($"{skin}",
        new Tone(Color.Lerp(color, Palette.White, 0.25f), color, color * new Color(0.8f, 0.62f, 0.58f)), () => view.SetSkin((int)skin));

    /// <summary>
    /// The mark has to be a direct child of the button, since UpdateButton doesn't search deeper.
    /// </summary>
    static SceneObject Choice(string name, Tone tone, Action onClick, params SceneObject[] content) =>
        Buttons.Toned(name, tone, onClick, content).Size(ChoiceSide, ChoiceSide + 8)
            .Holding(Image(EditorIcons.Chosen).Named(CheckName).Size(54).CentredOn(Anchor.BottomRight, -8, 16).SpringingIn());
}
