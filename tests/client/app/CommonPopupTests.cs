/*
 * Drives the common popups as a player would, through clicks, keys and typing in a sandboxed game,
 * and checks the results, sounds, texts and open popups that follow. Most popups come from Create,
 * which writes the name of each result into a list owned by the test, so one list shows both which
 * answers came and in what order. Dismiss then photographs a popup and closes it by its button.
 * PopupView.AllPopups tells which popups are still open at the end.
 */
using Tavrin.Navigation;

namespace Pelko.Tests.Client;

public sealed class CommonPopupTests
{
    [Theory]
    [InlineData("Yes", Key.None, "Yes")]
    [InlineData("No", Key.None, "No")]
    [InlineData(null, Key.Enter, "Yes")]
    [InlineData(null, Key.Escape, "No")]
    public void AQuestionIsAnsweredByMouseOrKeyboardAndOnlyTheFrontPopupHears(string? button, Key key, string expected) => Sandbox.Run(game =>
    {
        // Both popups write to this one list, so an answer that also reached the popup behind
        // would show up as a second entry.
        List<string> results = [];
        var behind = Create<ConfirmPopupView>(results);
        behind.Show();
        var question = Create<YesNoPopupView>(results);
        question.SetTitle("Leave the race?");
        question.SetContent("Your runner will fall behind, and this race will not count.");
        question.Show();
        game.Wait(0.5f);

        // A row gives either a button or a key; the key counts only when the button is null. Enter
        // stands for Yes and Escape for No.
        if (button is null) game.Press(key);
        else game.Click(button);
        game.Step(2);
        Assert.Equal([expected], results);
        Assert.Equal([behind], PopupView.AllPopups);
    });

    [Fact]
    public void EachCommonPopupShowsItsTextsAndClosesWithItsResult() => Sandbox.Run(game =>
    {
        List<string> results = [], sounds = [];
        AudioController.Register(SoundCatalogue.Create());
        AudioController.SoundStarted += sounds.Add;

        var question = Create<YesNoPopupView>(results);
        question.SetTitle("Quit");
        question.SetContent("Do you really want to leave the studio?");
        question.Show();
        game.Strip("popup-entrance", interval: 0.03f);
        Dismiss(game, "popup-yes-no", "No");

        var error = Create<ErrorPopupView>(results);
        error.SetCode("4F2A1");
        error.SetContent("The server does not answer. Check your connection and try again.");
        error.Show();
        Dismiss(game, "popup-error", "OK");

        var message = Create<ConfirmPopupView>(results);
        message.SetContent("A <b>player</b> wrote this.");
        // A blank label must not leave the popup without a usable button: Dismiss still has to
        // find "OK" below.
        message.SetButtonLabel(" ");
        message.Show();
        Dismiss(game, "popup-confirm", "OK");

        Create<MoreTokenPopupView>(results).Show();
        Dismiss(game, "popup-more-tokens", "Close");

        // Closing the token popup counts as a "No", with the negative click sound, just like the
        // No button of the question.
        Assert.Equal(["No", "Ok", "Ok", "No"], results);
        Assert.Equal([SoundIds.ClickNegative, SoundIds.ClickConfirm, SoundIds.ClickConfirm, SoundIds.ClickNegative], sounds);
    });

    [Fact]
    public void AnInputIsCheckedFromItsFirstEditAndConfirmedByEnter() => Sandbox.Run(game =>
    {
        List<string> results = [];
        object? typed = null;
        var input = Create<InputPopupView>(results);
        input.OnResultWithData += (_, data) => typed = data;
        input.SetTitle("Your name");
        input.SetContent("What should the audience call you?");
        input.SetMaxChar(5);
        input.SetCheckers(new MinSizeChecker { MinSize = 3, Error = "Too short" });
        input.Show();
        game.Wait(0.5f);
        // Enter on an untouched field does not confirm, yet shows no error either, because
        // checking starts with the first edit.
        game.Press(Key.Enter);
        Assert.False(game.Shows("Too short"));

        // Two characters are below the minimum of three, so Enter now brings up the error and the
        // popup sends no result.
        game.Type("Mi");
        game.Press(Key.Enter);
        game.Picture("popup-input");
        Assert.True(game.Shows("Too short"));
        Assert.Empty(results);

        // "Mi" and "kaela" make "Mikaela", which the limit of five cuts to "Mikae"; Backspace
        // leaves "Mika", long enough to pass the checker.
        game.Type("kaela");
        game.Press(Key.Backspace);
        game.Press(Key.Enter);
        Assert.Equal(("Ok", "Mika"), (results.Single(), typed));

        Create<InputPopupView>(results).Show();
        game.Step();
        game.Press(Key.Escape);
        Assert.Equal(["Ok", "No"], results);
    });

    [Fact]
    public void AConfirmationThatCannotBeHiddenReportsOnceAndStays() => Sandbox.Run(game =>
    {
        List<string> results = [];
        var popup = Create<ConfirmPopupView>(results);
        popup.CanBeHidden = false;
        popup.Show();
        game.Click("Ok");
        // The second click finds the popup still there, as it cannot be hidden, but must not
        // report a second "Ok".
        game.Click("Ok");
        Assert.Equal(["Ok"], results);
        Assert.Equal([popup], PopupView.AllPopups);
    });

    [Fact]
    public void AToggleFlipsOnceHoweverFastItIsPressedAndAListTakesEscapeBeforeItsPopup() => Sandbox.Run(game =>
    {
        // Create is not used here, so the navigation object has to be put in place by hand before
        // the popup is shown.
        Scenes.CreatePersistent("Navigation", Views.CreateNavigation());
        var view = new BasePopupView();
        Scenes.Instantiate(Popup.Card(view, Fields.Dropdown("List", out var list), Fields.Switch("Switch", out var toggle), Panels.Gauge(Tone.Aqua, out var bar),
            Buttons.Buzzer("Buzzer", null, Ui.Label(TextStyles.Title(102), "BUZZ!")), Ui.Label(TextStyles.Logo, "PELKO")));
        list.SetOptions(["One", "Two", "Three"]);
        toggle.Init(isON: false);
        bar.FillAmount = 0.6f;
        List<bool> switches = [];
        toggle.OnSwitch += switches.Add;
        view.Show();
        game.Wait(0.5f);

        game.Click("Switch");
        // This click comes straight after the first and must be ignored; if it counted, the switch
        // would report true and then false.
        game.Click("Switch");
        game.Wait(0.5f);
        Assert.Equal([true], switches);
        game.Picture("theme-controls");

        game.Click("List");
        // Escape closes the open list only. The next click can therefore open it again, and the
        // view is still the single open popup at the end.
        game.Press(Key.Escape);
        game.Click("List");
        game.Wait(0.5f);
        game.Picture("theme-list");
        game.Click("Three");
        // The value is the zero-based index of the chosen option, so "Three" reads as 2.
        Assert.Equal((2, view), (list.Value, PopupView.AllPopups.Single()));
    });

    static T Create<T>(List<string> results) where T : PopupView
    {
        // Reuses the navigation manager when there is one, so that popups created in the same test
        // stack up under one manager.
        var popup = (NavigationManager.Instance ?? Scenes.CreatePersistent("Navigation", Views.CreateNavigation())).CreatePopup<T>()!;
        popup.OnResult += result => results.Add(result!.Name);
        return popup;
    }

    static void Dismiss(TestGame game, string picture, string button)
    {
        // The picture has to be taken before the click, which takes the popup away; the wait puts
        // half a second of play before both.
        game.Wait(0.5f);
        game.Picture(picture);
        game.Click(button);
    }
}
