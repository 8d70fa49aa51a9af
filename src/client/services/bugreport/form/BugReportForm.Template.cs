/*
 * Builds the scene objects of the bug report form and stores the parts it works with in a new
 * BugReportForm, through out arguments. Template creates the form first, because validators and
 * buttons refer to it, then nests header, fields, hint and actions, and finally connects the
 * inputs to CheckForm. Field and SubmitButton build the larger pieces.
 */
using Pelko;
using static Tavrin.Engine.Ui;

namespace Tavrin.BugReport;

public sealed partial class BugReportForm
{
    const int SortingOrder = 20;
    const int LongestEmail = 254;
    const float CommentHeight = 400;

    /// <summary>
    /// The line is 8 wide and centred on a box 3 inside the edge, so it reaches 4 outwards and ends
    /// 1 beyond the size; the bleed of 2 leaves room for that.
    /// </summary>
    static readonly Sprite Rim =
        Sprite.Shaped((pen, size) => pen.Line(Shape.Box(3, 3, size.X - 6, size.Y - 6, 29), Palette.White, 8), bleed: 2);

    static readonly Sprite Envelope = Icons.Draw(pen =>
    {
        pen.Line(Shape.Box(-42, -30, 84, 60, 10), Palette.White, 10);
        pen.Line(Shape.Svg("M-38-24L0 6L38-24"), Palette.White, 10);
    });

    static readonly Sprite Bubble = Icons.Draw(pen =>
        pen.Line(Shape.Svg("M-28-34H28Q42-34 42-20V8Q42 22 28 22H0L-22 40V22H-28Q-42 22-42 8V-20Q-42-34-28-34Z"), Palette.White, 10));

    /// <summary>
    /// The strokes lie on x+y=0, 64 and 128. Being 64 apart in a tile of 64, they meet their
    /// neighbours without a seam when the sprite repeats.
    /// </summary>
    static readonly Sprite Stripes = Sprite.Painted(64, 64, pen =>
        pen.Line(Shape.Svg("M-16 16L16-16M-16 80L80-16M48 80L80 48"), Palette.White, 22), repeats: true);

    public static SceneObject Template()
    {
        var form = new BugReportForm();
        var root = Canvas(nameof(BugReportForm), SortingOrder, SortingLayer.System).With(form).Holding(
            Popup.Veil(),
            Box("Content", Popup.Frame(
                Popup.Header(Text(TextStyles.Button, "title"), Tone.Mango),
                Field("email", Envelope, Fields.Input(out form.inputEmail), text => IsEmail(text)),
                Field("comment", Bubble, Fields.TextArea(out form.inputComment).Height(CommentHeight), form.IsLongEnough),
                Text(TextStyles.Body.Sized(34).Coloured(Tone.Cherry.Lip), "email_invalid").Named("Missing").Height(48)
                    .As(out form.hint),
                Popup.Actions(SubmitButton(form)),
                // The form stays in front of a screen or popup that comes later, which would otherwise get the key.
                Buttons.Close(form.Close).Shortcut(Key.Escape).Floating().CentredOn(Anchor.TopRight, -22, -14)
                    .As(out form.closeButton))).As(out form.content));

        (form.inputEmail.ContentType, form.inputEmail.CharacterLimit) = (ContentType.EmailAddress, LongestEmail);
        // Ending the email entry moves straight on to the comment, so both can be typed without
        // touching the second field.
        form.inputEmail.OnEndEdit += _ => form.inputComment.Focus();
        form.inputEmail.OnValueChanged += _ =>
        {
            // Raised before CheckForm, so the check already knows that this field has been edited.
            // The comment has a flag of its own, which lets the two be told apart.
            form.isEmailTyped = true;
            form.CheckForm();
        };
        form.inputComment.OnValueChanged += _ =>
        {
            form.isCommentTyped = true;
            form.CheckForm();
        };
        return root;
    }

    /// <summary>
    /// The key is looked up by the Localizer, so the layout holds no wording of its own.
    /// </summary>
    static SceneObject Text(TextStyle style, string key) => Label(style).With(new Localizer { Key = key });

    /// <summary>
    /// The name serves as object name and as the stem of the localization keys: email leads to
    /// email_label and email_placeholder. The validator is handed to the look, which also holds a
    /// colour for each state.
    /// </summary>
    static SceneObject Field(string name, Sprite icon, SceneObject input, Func<string, bool> isValid)
    {
        var look = new EnhancedInputField
        {
            SelectedColor = Tone.Aqua.Base,
            UnselectedColor = Tone.Gold.Base,
            FilledColor = Tone.Lime.Base,
            InvalidColor = Tone.Cherry.Base,
            IsValid = isValid,
        };
        // The rim becomes a child of the input and the look's border; the caption's icon is handed
        // to the same look below. Both are drawn in white, which leaves their colour to tinting.
        input.Named(name).With(look).Holding(Image(Rim).As<Image>(out look.border));
        input.Get<InputField>()!.Placeholder.SceneObject.With(new Localizer { Key = $"{name}_placeholder" });
        var caption = Row(16, Image(icon).Size(46).As<Image>(out look.icon), Text(TextStyles.Heading.Sized(38), $"{name}_label"));
        return Column(14, caption.Aligned(Anchor.Left).Height(52), input).FitContent();
    }

    static SceneObject SubmitButton(BugReportForm form)
    {
        // Built inactive, like the sending label, so the button starts in its idle state. The form
        // keeps references to the stripes and both labels in order to switch between the two
        // states.
        var stripes = Image(Stripes).Tinted(Palette.White.WithAlpha(0.2f)).Inset(-22, 0).Floating().Inactive().As(out Image tiles)
            .With(new Mask { CornerRadius = 36 }).With(new Scroller { Speed = new Vector2(-2, 0) }).As(out form.sendingObject);
        // Spreads 8 by 2 repeats of the stripe tile over the image, which works because the sprite
        // is made to repeat; the Scroller then moves them sideways.
        tiles.UvRect = new Rect(0, 0, 8, 2);
        return Buttons.Primary("Submit", form.Submit,
            stripes,
            Text(TextStyles.Button, "submit_label").As(out form.submitLabel),
            Text(TextStyles.Button, "sending").Inactive().As(out form.sendingLabel)).Width(520).As(out form.submitButton);
    }
}
