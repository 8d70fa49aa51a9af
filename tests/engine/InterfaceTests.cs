/*
 * Tests the interface as a player meets it: scenes are built with the Ui helpers, then clicked,
 * dragged or sent keys through the game object, or their layout is read directly. Rectangles are
 * in screen units with the origin at the bottom left, and a step of the game comes before world
 * rectangles are read.
 */
namespace Pelko.Tests.Engine;

public sealed class InterfaceTests
{
    static TextStyle Style => new(50, Color.White);

    [Fact]
    public void TheFrontCanvasTakesClicksAndKeysAndMasksCutThemOff() => Sandbox.Run(game =>
    {
        Scenes.Instantiate(Ui.Canvas("back").Holding(Clickable(out var back).Shortcut(Key.Enter)));
        // The higher order puts this canvas in front, and its blocking surface keeps both the
        // click and the shortcut from the button behind. Once its group stops blocking, both get
        // through, hence two.
        var cover = Scenes.Instantiate(Ui.Canvas("front", 5).Holding(Ui.Solid(Color.White).Blocking()));
        int clicks = 0;
        back.OnClick += () => clicks++;

        game.Click(back.SceneObject);
        game.Press(Key.Enter);
        Assert.Equal(0, clicks);

        cover.Add(new CanvasGroup { BlocksRaycasts = false });
        game.Click(back.SceneObject);
        game.Press(Key.Enter);
        Assert.Equal(2, clicks);

        back.Node.SetParent(Scenes.Instantiate(Ui.Box("window").Size(100).With(new Mask()), back.Node.Parent).Node);
        // 80 to the right of the centre is inside the button, which reaches 100, but outside the
        // mask, which reaches 50.
        game.ClickAt(Screen.Size / 2 + new Vector2(80, 0));
        Assert.Equal(2, clicks);
    });

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItSettlesInsideItsRange() => Sandbox.Run(game =>
    {
        var list = Ui.Scroll(Ui.Column(0, Clickable(out var first), Ui.Box("rest").Height(800))).Size(400, 300).As(out ScrollView scroll);
        Scenes.Instantiate(Ui.Canvas("screen").Holding(list));
        first.OnClick += () => Assert.Fail("A drag is not a click");
        game.Step();

        var start = first.RectNode.WorldRect.Centre;
        game.Drag(start, start + new Vector2(0, 900));
        game.Wait(2);
        // The content is 200 + 800 = 1000 high in a view of 300, so the range ends at 700. The
        // drag of 900 overshoots it, and the wait lets the list come back.
        Assert.Equal(700, scroll.Position);
    });

    [Fact]
    public void AColumnFitsItsTextsAndARowSharesWhatIsLeft() => Sandbox.Run(game =>
    {
        Scenes.Instantiate(Ui.Canvas("screen").Holding(Ui.Column(10,
            Ui.Label(Style, "Two\nlines"),
            Ui.Row(20, Ui.Box("fixed").Width(100), Ui.Box("rest").As(out var rest), Ui.Box("hidden").Inactive()).Height(66)).FitContent().Width(500).As(out var column)));
        game.Step();
        // The column is centred on a screen of 1080 by 1920. Its height of 200 is the label's 124,
        // the gap of 10 and the row's 66.
        Assert.Equal(new Rect(290, 860, 500, 200), column.RectNode.WorldRect);
        // 500 less the fixed 100 and one gap of 20 leaves 380. The inactive box takes neither
        // width nor a gap.
        Assert.Equal(new Rect(410, 860, 380, 66), rest.RectNode.WorldRect);
    });

    [Theory]
    [InlineData(900, 70, 1, false, false)]
    [InlineData(400, 200, 2, false, false)]
    [InlineData(400, 70, 1, true, false)]
    [InlineData(100, 40, 0, true, true)]
    public void ALabelWrapsThenShrinksThenOwnsUp(float width, float height, int lines, bool shrinks, bool overflows) => Sandbox.Run(_ =>
    {
        Ui.Label(Style, "The capital of Australia").Size(width, height).As(out Label label);
        Assert.Equal((shrinks, overflows), (label.Layout.FontSize < 50, label.Layout.Overflows));
        // An overflowing label is not checked for its number of lines, so the 0 in the last case
        // is only a filler.
        if (!overflows) Assert.Equal(lines, label.Layout.Runs.Length);
    });

    [Fact]
    public void OnlyACentredLabelEvensOutItsLines() => Sandbox.Run(_ =>
    {
        var text = Ui.Label(Style, "one two one two one two").Size(540, 200).As(out Label label);
        Assert.Equal(["one two one", "two one two"], label.Layout.Runs.Select(run => run.Text));
        text.Aligned(Anchor.Left);
        // Centred, the six words split three and three. Aligned left, the first line takes all
        // that fit and leaves one word over.
        Assert.Equal(["one two one two one", "two"], label.Layout.Runs.Select(run => run.Text));
    });

    [Fact]
    public void OnlyARichLabelReadsMarkupAndEscapedTextStaysText() => Sandbox.Run(game =>
    {
        const string Link = "<link=\"url|x\">terms</link>";
        Scenes.Instantiate(Ui.Canvas("screen").Holding(Ui.Label(Style, Link).As(out Label label)));
        Assert.Null(label.LinkAt(Screen.Size / 2));
        label.RichText = true;
        Assert.Equal("url|x", label.LinkAt(Screen.Size / 2));
        game.Picture("engine-link");
        label.Text = Markup.Escape(Link);
        // Markup is still being read at this point, so it is the escaping alone that keeps the tag
        // as plain text in a single run.
        Assert.Equal(Link, Assert.Single(label.Layout.Runs).Text);
    });

    /// <summary>
    /// The tests count on this size of 200: the mask test for where it clicks, the scroll test for
    /// the length of its list.
    /// </summary>
    static SceneObject Clickable(out Button button) => Ui.Box("button").Size(200).With(out button, new Button());
}
