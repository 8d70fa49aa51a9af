using System.Runtime.CompilerServices;

namespace Pelko.Tests;

/// <summary>Waiting, keys and clicks, of which every other step is made.</summary>
sealed partial class TestGame
{
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds; fails after that many seconds on the game's clock.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = (int)(seconds * FramesPerSecond); !condition(); left--)
        {
            if (left == 0) Fail($"Waited {seconds} s for: {what}");
            Step();
        }
    }

    public void Press(Key key)
    {
        Input.QueueKey(key, down: true);
        if (key == Key.Space) Input.QueueText(" ");
        Input.QueueKey(key, down: false);
        Step();
    }

    public void Type(string text)
    {
        Input.QueueText(text);
        Step();
    }

    /// <summary>The button that a click would reach now, by its object's name or its label.</summary>
    public Button? FindButton(string nameOrLabel) => Scenes.FindAll<Button>().FirstOrDefault(button =>
        (button.SceneObject.Name == nameOrLabel || button.SceneObject.GetAllInChildren<Label>().Exists(label => label.Text == nameOrLabel))
        && button.IsReachable);

    /// <summary>Waits until the button can be reached, then clicks it.</summary>
    public void Click(string nameOrLabel, float seconds = 30)
    {
        Until(() => FindButton(nameOrLabel) is not null, seconds, $"the button \"{nameOrLabel}\"");
        Click(FindButton(nameOrLabel)!.SceneObject);
    }

    public void Click(SceneObject target) => ClickAt(target.RectNode.WorldRect.Centre);

    public void ClickAt(Vector2 position)
    {
        Input.QueuePointer(PointerAction.Down, position);
        Input.QueuePointer(PointerAction.Up, position);
        Input.QueuePointer(PointerAction.Move, new Vector2(-1));
        Step();
    }
}
