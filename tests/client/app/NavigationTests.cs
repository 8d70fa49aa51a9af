/*
 * Checks the navigation manager against a small set of screens and popups built by Start: the
 * history behind the back key, what survives a scene change, the closing of popups and the tick.
 * Each screen name also names a registered scene, so entering a screen loads a scene that the
 * tests can count. Screens change over a few frames, which is why the tests step the game after
 * ShowScreen before they look at CurrentScreen.
 */
using Tavrin.Navigation;

namespace Pelko.Tests.Client;

public sealed class NavigationTests
{
    /// <summary>
    /// Home is the root: reaching it forgets what came before, so "A Home B" goes back to Home and
    /// then quits. Without Home in the history, A and B alternate. Showing the current screen again
    /// adds no entry, and a refused or unknown screen leaves the history as it was. Screen names
    /// match whatever their case.
    /// </summary>
    [Theory]
    [InlineData("A", "quit")]
    [InlineData("A HOME", "quit")]
    [InlineData("A Home B", "Home quit")]
    [InlineData("Home A A", "Home quit")]
    [InlineData("A B", "A B A")]
    [InlineData("Home A Refused Unknown", "Home quit")]
    public void TheBackKeyWalksTheHistory(string shown, string expected) => Sandbox.Run(game =>
    {
        var navigation = Start();
        foreach (string name in shown.Split(' ')) navigation.ShowScreen(name);
        game.Step(3);
        foreach (string name in expected.Split(' '))
        {
            game.Press(Key.Escape);
            // The quit request is looked at first, as the current screen stays set when the back
            // key asks to quit.
            Assert.Equal(name, Application.QuitRequested ? "quit" : navigation.CurrentScreen!.Name);
        }
    });

    [Fact]
    public void EveryEntryLoadsTheSceneAgainAndItsPopupsGoWithIt() => Sandbox.Run(game =>
    {
        var navigation = Start();
        int loads = 0;
        Scenes.Loaded += _ => loads++;
        navigation.ShowScreen("Home");
        game.Step(3);
        var home = navigation.CurrentScreen!.GetInstance();
        navigation.CreatePopup("kept")!.Show();
        navigation.CreatePopup("kept", mode: PopupPersistenceMode.NonPersistent);
        var persistent = navigation.CreatePopup("fresh", "id", PopupPersistenceMode.Persistent)!;
        persistent.Show();

        navigation.ShowScreen("Home");
        game.Step(3);
        // The scene was loaded twice, but Home is recyclable, so its instance is the same one as
        // before.
        Assert.Equal((2, home), (loads, navigation.CurrentScreen.GetInstance()));
        Assert.Equal([persistent], PopupView.AllPopups);
        // The recyclable popup went with the old scene, so a new request must not hand out the
        // destroyed instance.
        Assert.False(navigation.CreatePopup("kept")!.IsDestroyed);
    });

    [Fact]
    public void APopupClosesOnceInOrderAndForgetsItsListeners() => Sandbox.Run(_ =>
    {
        var navigation = Start();
        List<string> heard = [];
        var popup = navigation.CreatePopup("kept", "tag")!;
        PopupView.OnPopupClosed += (_, _) => heard.Add("any");
        popup.OnClosed += () => heard.Add("closed");
        popup.OnResultWithData += (_, _) => heard.Add("data");
        popup.OnResult += _ =>
        {
            heard.Add("result");
            // Closing from inside the result listener must not start a second round; each listener
            // is heard once for this closing.
            popup.Close();
        };
        popup.Show();
        Assert.Equal(("[Popup] kept #tag", 101, 102), (popup.SceneObject.Name, popup.SortingOrder, navigation.CreatePopup("fresh")!.SortingOrder));
        popup.Close();

        // Popup names, unlike screen names, are case-sensitive, so this one is unknown and gives
        // null.
        Assert.Null(navigation.CreatePopup("KEPT"));
        Assert.Same(popup, navigation.CreatePopup("kept"));
        popup.Show();
        navigation.CloseAllPopups();
        // The last "any" comes from the second closing. The static listener still hears it, while
        // those on the recycled popup were dropped after the first.
        Assert.Equal(["result", "data", "closed", "any", "any"], heard);
    });

    [Theory]
    [InlineData(200, 0.3)]
    [InlineData(800, 0.7)]
    public void TheTickFallsOnTheWallClocksHalfSeconds(int millisecond, double firstTick) => Sandbox.Run(game =>
    {
        // One frame is held back because the Step below adds it, so the start falls exactly 200 or
        // 800 ms into a second. The next half second is then 0.3 or 0.7 s away, and the one after
        // it a full second later.
        game.Phone.Clock.Advance(TimeSpan.FromMilliseconds(millisecond - 1000.0 / TestGame.FramesPerSecond));
        game.Step();
        double start = Time.Elapsed;
        List<double> ticks = [];
        Start().OnTick += () => ticks.Add(Time.Elapsed - start);
        game.Wait(2);
        Assert.Equal([firstTick, firstTick + 1], ticks, (a, b) => Math.Abs(a - b) < 0.04);
    });

    static NavigationManager Start()
    {
        var home = Screen("Home", recyclable: true);
        return Scenes.CreatePersistent("Navigation", new NavigationManager
        {
            HomeScreen = home,
            Screens = [home, Screen("A"), Screen("B"), Screen("Refused", hooks: new Refusal())],
            Popups = [new PopupData("kept", () => Popup.Card(new PopupView())) { Recyclable = true }, new PopupData("fresh", () => Popup.Card(new PopupView()))],
        });
    }

    static ScreenData Screen(string name, bool recyclable = false, params NavigationHook[] hooks)
    {
        // The scene is registered under the screen's own name, and this has to happen before the
        // screen is shown.
        Scenes.Register(name, () => new SceneObject(name));
        return new ScreenData(name, () => ScreenFrame.Create(new BaseScreenView(), name)) { Recyclable = recyclable, Hooks = hooks };
    }

    sealed class Refusal : NavigationHook
    {
        public override bool Check(ScreenData destination, System.Collections.Hashtable? parameters) => false;
    }
}
