using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The framed card that a question is asked on, with a medallion on its corner and a tab on its top edge.</summary>
public sealed class QuestionPanel : Component
{
    public const float Width = 1008, Height = 256;

    Image medallion = null!, captionTag = null!;
    Label caption = null!;

    public Label Text { get; private set; } = null!;

    /// <summary>The medallion, its caption and the tab together.</summary>
    public SceneObject Heading { get; private set; } = null!;

    public Label TabText { get; private set; } = null!;
    public Image Icon { get; private set; } = null!;

    /// <summary>The medallion reaches 50 units above the panel's rectangle.</summary>
    public static SceneObject Create(out QuestionPanel panel)
    {
        var made = panel = new QuestionPanel();
        var heading = Box("Heading",
            Image(Surfaces.Tag(Tone.Aqua)).Size(272, 56).At(Anchor.TopLeft, 60, 18).As(out made.captionTag)
                .Holding(Label(TextStyles.Title(28)).Inset(54, 0, 16, 4).As(out made.caption)),
            Panels.Tab(Label(TextStyles.Title(38)).As(out Label tabText)).Named("Tab").Size(330, 82).At(Anchor.Top, 10, 30),
            Image(Surfaces.Medallion(Tone.Aqua)).Size(116, 123).At(Anchor.TopLeft, -12, 52).As(out made.medallion)
                .Holding(Image(Icons.Info).Size(80).CentredOn(Anchor.Centre, 0, 4).As(out Image icon)));
        var root = Panels.Marquee().Named("QuestionPanel").Size(Width, Height)
            .Holding(Label(TextStyles.Question).Inset(76, 68, 76, 42).As(out Label text), heading);
        (made.Text, made.Heading, made.TabText, made.Icon) = (text, heading, tabText, icon);
        return root.With(made);
    }

    /// <summary>An empty tab text or caption hides its ground too.</summary>
    public void ShowHeading(string tabText, Sprite icon, Tone tone, string captionText = "")
    {
        (TabText.Text, Icon.Sprite, caption.Text) = (tabText, icon, captionText.ToUpperInvariant());
        (medallion.Sprite, captionTag.Sprite) = (Surfaces.Medallion(tone), Surfaces.Tag(tone));
        TabText.Node.Parent!.SceneObject.SetActive(tabText.Length > 0);
        captionTag.SceneObject.SetActive(captionText.Length > 0);
        Heading.SetActive(true);
    }
}
