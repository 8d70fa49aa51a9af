/*
 * Checks the on-screen keyboard with clicks, queued hardware keys and held keys, reading its text,
 * state and submissions. Open builds the keyboard, subscribes to submissions and starts the
 * slide-in, waiting for its end unless told not to. Strike and the Input.Queue calls only queue
 * input, which takes effect when the game next steps. Tap clicks a key by its name, so the key
 * must be on the layout now shown.
 */
using Tavrin.VKeyboard;

namespace Pelko.Tests.Client;

public sealed class KeyboardTests
{
    [Fact]
    public void AnAnswerIsClickedTogetherAcrossLayoutsAndSubmittedAsItStands() => Sandbox.Run(game =>
    {
        var submitted = Open(game);
        // Pressed with no text yet, it submits nothing: the list below holds only the later
        // answer.
        Tap(game, "OK");
        foreach (string key in (string[])["ToUpperLetters", "P", "ToLowerLetters", "o", "x", "Erase", "àéñ", "è"]) Tap(game, key);
        game.Picture("keyboard-accents");
        foreach (string key in (string[])["123", "7"]) Tap(game, key);
        game.Picture("keyboard-numbers");
        Tap(game, "OK");
        Assert.Equal(["Poè7"], submitted);
        // Submitting neither closes the keyboard nor clears the text; that is left to whoever
        // listens.
        Assert.Equal((VKeyboardState.Opened, "Poè7"), (VKeyboard.State, VKeyboard.OutputString));

        VKeyboard.SetStandard(VKeyboardStandard.Azerty);
        VKeyboard.Open(null, VKeyboardLayoutType.UpperLetter, animated: true);
        game.Step();
        game.ClickAt(new Vector2(60, 390));
        // Opening again with null drops "Poè7", and the key at this spot writes A, as on a French
        // layout.
        Assert.Equal("A", VKeyboard.OutputString);
        game.Press(Key.Down);
        game.Picture("keyboard-azerty");
    });

    [Fact]
    public void HardwareStrokesOfOneFrameApplyInOrderEvenDuringTheSlide() => Sandbox.Run(game =>
    {
        var submitted = Open(game, wait: false);
        // Traced in order: "Parx" loses its x, "iss" makes "Pariss", the second Backspace leaves
        // "Paris", Escape changes nothing and Enter submits. The leading space doesn't get
        // through.
        Input.QueueText(" Parx");
        Strike(Key.Backspace);
        Input.QueueText("iss");
        Strike(Key.Backspace, Key.Escape, Key.Enter);
        game.Step();
        Assert.Equal(["Paris"], submitted);
        Assert.Equal(VKeyboardState.Opening, VKeyboard.State);
    });

    [Fact]
    public void TheSelectionMovesWrapsAndIsRememberedForEachLayout() => Sandbox.Run(game =>
    {
        Open(game);
        // Tab writes the selected key. The first is g, Right leads to h, five steps left pass g,
        // f, d and s to reach a, and one more wraps to l at the end of the row.
        Strike(Key.Tab, Key.Right, Key.Tab, Key.Left, Key.Left, Key.Left, Key.Left, Key.Left, Key.Tab, Key.Left, Key.Tab);
        game.Step();
        Assert.Equal("ghal", VKeyboard.OutputString);

        VKeyboard.Instance!.SwitchLayout(VKeyboardLayoutType.UpperLetter);
        Strike(Key.Tab, Key.Left, Key.Tab);
        game.Step();
        VKeyboard.Instance.SwitchLayout(VKeyboardLayoutType.LowerLetter);
        game.Press(Key.Tab);
        // The capitals start at L, the place carried over, and move to K. Back in the small
        // letters the selection is on l again, not on k, because that layout kept its own place.
        Assert.Equal("ghalLKl", VKeyboard.OutputString);
    });

    [Fact]
    public void AHeldLetterIsWrittenOnReleaseAndAHeldEraseClears() => Sandbox.Run(game =>
    {
        Open(game);
        game.Type("can");
        var letter = KeyNamed("b").RectNode.WorldRect.Centre;
        Input.QueuePointer(PointerAction.Down, letter);
        game.Wait(1);
        game.Picture("keyboard-qwerty");
        // A full second of holding writes nothing yet; the letter comes when the pointer is
        // released.
        Assert.Equal("can", VKeyboard.OutputString);
        Input.QueuePointer(PointerAction.Up, letter);
        game.Step();
        Assert.Equal("canb", VKeyboard.OutputString);

        // The press removes one letter at once, the b. Between 0.5 and 0.7 seconds of holding, the
        // rest goes in one sweep.
        Input.QueueKey(Key.Backspace, down: true);
        game.Wait(0.5f);
        Assert.Equal("can", VKeyboard.OutputString);
        game.Wait(0.2f);
        Assert.Equal("", VKeyboard.OutputString);
    });

    [Fact]
    public void TheTextIsCutShownWithoutMarkupAndFollowedByABlinkingCaret() => Sandbox.Run(game =>
    {
        Open(game);
        var output = VKeyboard.Instance!.defaultOutputText;
        game.Type("<b>x");
        game.Wait(0.3f);
        // The runs hold what is really drawn, so the typed tag must appear there as plain
        // characters, followed by the caret.
        Assert.Equal("<b>x|", string.Concat(output.Layout.Runs.Select(run => run.Text)));
        Assert.Contains("AAAAAA", output.Text);
        game.Wait(0.2f);
        // The caret blinks by changing colour within the markup.
        Assert.Contains("FFFFFF", output.Text);

        game.Type(new string('W', 100));
        // Four characters were there already, so 36 of the hundred fit before the limit of 40.
        Assert.Equal(40, VKeyboard.OutputString!.Length);
        game.Picture("keyboard-full");
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingDuringTheSlideInWins(bool animated) => Sandbox.Run(game =>
    {
        Open(game, wait: false);
        // Fails the test if the slide-in still reports its end after the close.
        VKeyboard.OnOpened += () => Assert.Fail("opened");
        game.Step();
        VKeyboard.Close(animated);
        // Typed after closing, so it must not reach the text, even while an animated close is
        // still running.
        game.Type("late");
        game.Wait(0.5f);
        Assert.Equal((VKeyboardState.Closed, ""), (VKeyboard.State, VKeyboard.OutputString));
        Assert.Empty(game.Labels);
    });

    /// <summary>
    /// The returned list goes on filling after the call, as it is the one the submit handler adds
    /// to. With wait set to false the keyboard is still sliding in.
    /// </summary>
    static List<string> Open(TestGame game, bool wait = true)
    {
        List<string> submitted = [];
        AudioController.Register(SoundCatalogue.Create());
        Scenes.Instantiate(KeyboardTemplate.Create());
        game.Step();
        VKeyboard.OnSubmit += submitted.Add;
        VKeyboard.Open(null, VKeyboardLayoutType.LowerLetter, animated: true);
        if (wait) game.Until(() => VKeyboard.State == VKeyboardState.Opened);
        return submitted;
    }

    /// <summary>
    /// Throws when no key or more than one key has this name, so a layout lacking the key fails the
    /// test here.
    /// </summary>
    static VKey KeyNamed(string name) => Scenes.FindAll<VKey>().Single(key => key.SceneObject.Name == name);

    static void Tap(TestGame game, string name) => game.Click(KeyNamed(name).SceneObject);

    /// <summary>
    /// Queues each key's press and release together without stepping, so several calls can fall
    /// into a single frame.
    /// </summary>
    static void Strike(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Input.QueueKey(key, down: true);
            Input.QueueKey(key, down: false);
        }
    }
}
