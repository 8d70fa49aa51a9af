using Pelko.Desktop;

namespace Pelko.Tests;

/// <summary>What a player does with eyes and mouse. Every click goes through the real hit-testing.</summary>
sealed partial class TestGame
{
    Renderer? renderer;
    GameWindow? window;

    /// <summary>The labels that are on screen now.</summary>
    public IEnumerable<Label> Labels => Scenes.FindAll<Label>().Where(label =>
        label.IsActiveAndEnabled && label.Text != "" && CanvasGroup.AlphaOf(label.Node) > 0 && label.Node.WorldScale.X != 0);

    /// <summary>Whether some label on screen contains the text.</summary>
    public bool Shows(string text) => Labels.Any(label => label.Text.Contains(text));

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.QueuePointer(PointerAction.Down, from);
        for (int i = 0; i <= frames; i++)
        {
            Input.QueuePointer(PointerAction.Move, Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Input.QueuePointer(PointerAction.Up, to);
        Step();
    }

    /// <summary>Checks that every text on screen fits its place, and on the tour saves the screen under this name.</summary>
    public void Picture(string name)
    {
        if (Labels.FirstOrDefault(label => label.Layout.Overflows) is { } cut) Fail($"In {name}, this text does not fit: {cut.Text}");
        if (renderer is not null) Tour.Save(name, renderer.Capture());
    }

    /// <summary>Steps on, and on the tour saves the frames side by side, to judge motion by.</summary>
    public void Strip(string name, int frames = 8, float interval = 0.1f)
    {
        List<Picture> pictures = [];
        for (int i = 0; i < frames; i++, Wait(interval))
            if (renderer is not null) pictures.Add(renderer.Capture());
        if (renderer is not null) Tour.Save(name, Tour.SideBySide(pictures));
    }

    void OpenTourWindow()
    {
        if (!Tour.IsOn) return;
        window = new GameWindow((Screen.Width / 2, Screen.Height / 2));
        renderer = new Renderer(window);
        Screen.Capturer = renderer.Capture;
    }

    void CloseTourWindow()
    {
        renderer?.Dispose();
        window?.Dispose();
    }
}
