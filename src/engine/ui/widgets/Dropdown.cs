/*
 * Keeps a selected index within the options and the caption in step with it. Open, Choose and
 * Close manage a single list object, which also goes away on Escape or when the component is
 * disabled.
 */
namespace Tavrin.Engine;

/// <summary>Shows one of several options, and on a click opens a list built by <paramref name="listTemplate"/>.</summary>
public sealed class Dropdown(Label caption, Func<Dropdown, SceneObject> listTemplate) : Component
{
    SceneObject? list;
    int selected;

    public event Action<int>? OnValueChanged;

    public IReadOnlyList<string> Options { get; private set; } = [];

    public int Value
    {
        get => selected;
        set
        {
            int before = selected;
            Select(value);
            if (selected != before) OnValueChanged?.Invoke(selected);
        }
    }

    /// <summary>Replaces the options and selects one, without raising <see cref="OnValueChanged"/>.</summary>
    public void SetOptions(IEnumerable<string> options, int selected = 0)
    {
        Options = [.. options];
        Select(selected);
    }

    public void Open() => list ??= Scenes.Instantiate(listTemplate(this), Node);

    public void Choose(int index)
    {
        // The list is gone before listeners hear of the new value.
        Close();
        Value = index;
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    protected override void OnDisable() => Close();

    protected override void OnFrame()
    {
        // Escape is taken only while the list is open, and is otherwise left for others.
        if (list is not null && Input.Take(Key.Escape)) Close();
    }

    void Select(int index)
    {
        // With 3 options, 7 becomes 2. With none, the upper bound is -1, but the outer Max gives 0
        // and the caption is empty.
        selected = Math.Max(0, Math.Min(index, Options.Count - 1));
        caption.Text = selected < Options.Count ? Options[selected] : "";
    }
}
