/*
 * Plays at random from a seed, so that a failing run can be repeated. Play alternates a move with
 * a pause; Move draws the kind of move, and AnyButton and AnyPoint choose where it lands. The
 * counts in presses steer the choice of buttons and serve as a record of what was reached.
 */
namespace Pelko.Tests;

/// <summary>Clicks, drags, types and minimises at random, mostly on the buttons within reach.</summary>
sealed class Monkey(TestGame game, int seed)
{
    static readonly string[] Words = ["a", "Mika", "  ", "7", "é😀\u202e", "<b>{0}</color>", "\"'\\%|", new('W', 300)];
    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly Random random = new(seed);
    readonly Dictionary<string, int> presses = [];

    public IEnumerable<string> ButtonsPressed => presses.Keys;

    public void Play(int moves)
    {
        for (int i = 0; i < moves; i++)
        {
            Move();
            // Often no pause at all: two moves in successive frames find what two calm ones miss.
            game.Step(random.Next(10) switch { < 4 => 0, < 9 => random.Next(15), _ => random.Next(90) });
        }
    }

    void Move()
    {
        // The limits add up, so the gap between two is a move's share in percent: 45 for a button,
        // 7 for a double click, 8 for a point, and 3 for the minimising at the end.
        switch (random.Next(100))
        {
            case < 45: game.ClickAt(AnyButton()); break;
            case < 52: ClickTwiceInOneFrame(); break;
            case < 60: game.ClickAt(AnyPoint()); break;
            case < 67: game.Drag(random.Next(2) == 0 ? AnyButton() : AnyPoint(), AnyPoint(), frames: random.Next(1, 8)); break;
            case < 80: game.Press(Pick(Keys)); break;
            case < 83: game.Press(game.Phone.Debug ? Key.F12 : Key.Enter); break;
            case < 89: game.Press(Key.Escape); break;
            case < 97: game.Type(Pick(Words)); break;
            default: game.Minimise(TimeSpan.FromSeconds(Pick([0.1, 3, 12, 90, 4000]))); break;
        }
    }

    void ClickTwiceInOneFrame()
    {
        var first = AnyButton();
        // Queued without a step in between, so this click and the next reach the game in the same
        // frame.
        Input.QueuePointer(PointerAction.Down, first);
        Input.QueuePointer(PointerAction.Up, first);
        game.ClickAt(random.Next(2) == 0 ? first : AnyButton());
    }

    // Curiosity takes it deeper than chance alone, which soon closes whatever it opens.
    Vector2 AnyButton()
    {
        if (Scenes.FindAll<Button>().Where(button => button.IsReachable).ToArray() is not { Length: > 0 } buttons) return AnyPoint();
        random.Shuffle(buttons);
        // One time in three any button, otherwise the one pressed least. MinBy takes the first of
        // equals, so the shuffle is what decides between them. Buttons of the same name share one
        // count.
        var chosen = random.Next(3) == 0 ? buttons[0] : buttons.MinBy(button => presses.GetValueOrDefault(button.SceneObject.Name))!;
        presses[chosen.SceneObject.Name] = presses.GetValueOrDefault(chosen.SceneObject.Name) + 1;
        return chosen.RectNode.WorldRect.Centre;
    }

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
