/*
 * Checks interface widgets by placing them on a test canvas, sending clicks, drags and pointer
 * moves, and reading back positions, colours and text. Show does the placing for most tests. The
 * terms popup test goes through Journey.Run instead, to reach a popup of the running app, and the
 * address and name search tests need no game at all. Rectangles and points are in screen pixels on
 * a screen 1080 wide and 1920 high.
 */
using Tavrin.Utilities;
using static Tavrin.Engine.Ui;

namespace Pelko.Tests.Client;

public sealed class WidgetTests
{
    [Fact]
    public void ATooltipGoesAfterItsTimeOrAtATouchAndOnlyOneShows() => Sandbox.Run(game =>
    {
        var button = Box("Target").Size(200).With(out var target, new Button());
        // The first tooltip opens from the button and keeps its default duration; a duration of 0
        // means no time limit.
        Show(button, Box("A").With(out var first, new Tooltip { target = target }),
            Box("B").With(out var second, new Tooltip { duration = 0 }));
        game.Click("Target");
        game.Wait(2.8f);
        Assert.Equal(Vector3.One, first.Node.LocalScale);
        // 3.3 s after the click the tooltip is gone, while at 2.8 s it was still at full size.
        game.Wait(0.5f);
        Assert.Equal(Vector3.Zero, first.Node.LocalScale);

        game.Click("Target");
        game.Wait(1);
        // A touch away from the button closes the tooltip after one second, well before its time
        // is up.
        game.ClickAt(new Vector2(10));
        game.Wait(0.4f);
        Assert.Equal(Vector3.Zero, first.Node.LocalScale);

        first.Show();
        // Showing the second hides the first. With duration 0 the second then outlasts both the
        // touch and the five seconds.
        second.Show();
        game.ClickAt(new Vector2(10));
        game.Wait(5);
        Assert.Equal((Vector3.Zero, Vector3.One), (first.Node.LocalScale, second.Node.LocalScale));
    });

    [Fact]
    public void ADraggedPanelStopsAtTheEdgesOfItsCanvasAndComesFreeAgain() => Sandbox.Run(game =>
    {
        Show(Box("Panel").Size(200, 100).With(new DragHandler()).As(out var panel), Box("Other"));
        game.Step();
        game.Drag(Screen.Size / 2, new Vector2(1070, 5));
        // The pointer ends near the lower right corner, but the panel stops at 1080 - 200 = 880
        // and at 0.
        Assert.Equal(new Rect(880, 0, 200, 100), panel.RectNode.WorldRect);
        // The panel was added before "Other"; dragging brings it to the front, from index 0 to 1.
        Assert.Equal(1, panel.Node.SiblingIndex);
        // The pointer moves by (-580, 600), and the panel follows in full from (880, 0) to (300,
        // 600). The overshoot of the first drag is not held against it.
        game.Drag(new Vector2(900, 20), new Vector2(320, 620));
        Assert.Equal(new Rect(300, 600, 200, 100), panel.RectNode.WorldRect);
    });

    [Fact]
    public void AButtonsLabelAndIconFollowItsState() => Sandbox.Run(game =>
    {
        Show(Buttons.Secondary("Go", null, Image(Icons.Star).As(out Image icon), Label(TextStyles.Body, "Go").As(out Label label))
            .With(new EnhancedButtonState { DisabledTextColor = Palette.Lilac }).As(out Button button));
        button.Interactable = false;
        game.Step(2);
        // The label takes the colour set here, while the icon is dimmed to half grey without any
        // setting.
        Assert.Equal((Palette.Lilac, new Color(0.5f, 0.5f, 0.5f)), (label.Color, icon.Color));
        button.Interactable = true;
        game.Step(2);
        Assert.Equal((TextStyles.Body.Color, Color.White), (label.Color, icon.Color));
    });

    [Fact]
    public void AHoveredOptionOfADropDownLightsUpWhereItStands() => Sandbox.Run(game =>
    {
        Show(Fields.Dropdown("Country", out var dropdown).Size(800, Fields.Height).At(Anchor.Top, 0, -300));
        dropdown.SetOptions(["Belgium", "France", "Spain"]);
        game.Click("Country");
        game.Step(30);
        var france = game.FindButton("France")!;
        var (ground, label) = (france.SceneObject.GetInChildren<Image>()!, france.SceneObject.GetInChildren<Label>()!);
        // Taken before the hover, so that the later comparison shows that highlighting moves
        // neither the label nor its ground.
        var resting = (label.RectNode.WorldRect, ground.RectNode.WorldRect);
        Assert.Equal(0, ground.Color.A);

        // A move without a press is enough to hover.
        Input.QueuePointer(PointerAction.Move, france.RectNode.WorldRect.Centre);
        game.Step(30);
        Assert.Equal(resting, (label.RectNode.WorldRect, ground.RectNode.WorldRect));
        Assert.InRange(ground.Color.A, 0.1f, 0.9f);
    });

    /// <summary>
    /// Up to 64 the small avatar is used and from 65 the big one; a gender other than F or M, here
    /// X, gives neutral. A blank social id counts as none, the user id is escaped, and size 0
    /// becomes 128.
    /// </summary>
    [Theory]
    [InlineData("7", "X", null, 64, ":3000/avatarredirect/neutral/small/7")]
    [InlineData("../7", "F", " ", 65, "/female/big/..%2F7")]
    [InlineData("7", "M", "42", 0, "/42/picture?width=128&height=128")]
    public void APictureAddressPrefersTheSocialId(string id, string gender, string? fuid, int size, string end) =>
        Assert.EndsWith(end, ProfilePicture.BuildUrl(id, gender, fuid, size));

    /// <summary>
    /// The padding is the fixed 60 and not the notch height: 1920 - 60 = 1860. It is applied even
    /// though the target is switched off.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1920)]
    [InlineData(80, false, 1860)]
    public void OnlyANotchHidesAndPadsATarget(float notch, bool isActive, float top) => Sandbox.Run(game =>
    {
        Screen.SafeArea = new Rect(0, 0, Screen.Width, Screen.Height - notch);
        var target = Box("Target");
        Show(target,
            Box("Adapter").With(new NotchBehaviour { Target = target, Action = NotchAction.DisableTargetOnNotch, PaddingTop = 60 }));
        Assert.Equal((isActive, new Rect(0, 0, Screen.Width, top)), (target.ActiveSelf, target.RectNode.WorldRect));
    });

    [Fact]
    public void EachRepeatedEventWaitsItsOwnDelay() => Sandbox.Run(game =>
    {
        List<(char, double)> fired = [];
        Show(Box("Loop").With(new RepeatingInvoker { eventsWithDelay = [new(() => Fire('a'), 1), new(() => Fire('b'), 2)] }),
            Box("Empty").With(out var empty, new RepeatingInvoker { eventsWithDelay = [] }));
        game.Wait(5);
        // The delays run one after another: a at 1, b at 1 + 2 = 3, a at 3 + 1 = 4. The next b
        // would come at 6, after the wait.
        Assert.Equal([('a', 1), ('b', 3), ('a', 4)], fired);
        // With nothing to repeat, the invoker destroys its object.
        Assert.True(empty.IsDestroyed);

        // Rounded because events fire on a frame and not exactly on the second.
        void Fire(char name) => fired.Add((name, Math.Round(Time.Elapsed)));
    });

    [Fact]
    public void ACopyTakesTheTextAtTheSizeThatFitsItsSource() => Sandbox.Run(game =>
    {
        var original = Label(TextStyles.Heading, "Much too long").Size(200, 50).As(out Label source);
        Show(original, Label(TextStyles.Body, "old").As(out Label copy).With(new TMPCopier(source, copy)));
        // The heading is too long for 200 by 50, so its layout shrinks it below the size of its
        // style; the copy must take this smaller size.
        float fitted = source.Layout.FontSize;
        game.Step();
        Assert.True(fitted < TextStyles.Heading.Size);
        Assert.Equal(("Much too long", fitted), (copy.Text, copy.Style.Size));
    });

    [Fact]
    public void ALinkOfTheTermsPopupRunsItsActionBeforeTheHomeScreenExists() => Journey.Run(game =>
    {
        game.AwaitPopup<CguPopupView>();
        var text = Scenes.Find<TMPLinkHandler>()!.Get<Label>()!;
        game.ClickAt(PointOf(3));
        Assert.False(game.HasLogged("OpenPage()"));
        game.ClickAt(PointOf(60));
        Assert.True(game.HasLogged("/privacy?"));

        // Turns a character index into the point where it is drawn. The indices depend on the
        // popup's wording: 3 lies outside the links and 60 inside the privacy link.
        Vector2 PointOf(int character) => text.Node.TransformPoint(new Vector3(text.PositionOf(character), 0)).XY;
    });

    /// <summary>
    /// The hidden leaf is itself active but sits under an inactive branch. Depth first, it comes
    /// before the shallower leaf; when inactive objects are skipped, its whole branch is passed
    /// over.
    /// </summary>
    [Fact]
    public void ASearchByNameGoesDepthFirstAndMaySkipInactiveObjects()
    {
        var tree = Box("Root", Box("Branch", Box("Leaf").As(out var hidden)).Inactive(), Box("Leaf").As(out var shown));
        Assert.Same(hidden, CommonUtility.findChildByName(tree, "Leaf", includeInactive: true));
        Assert.Same(shown, CommonUtility.findChildByName(tree, "Leaf", includeInactive: false));
    }

    static void Show(params SceneObject[] objects) => Scenes.Instantiate(Canvas("Test").Holding(objects));
}
