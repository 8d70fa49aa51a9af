namespace Tavrin.Engine;

/// <summary>Shows one of several options, and on a click opens a list built by <paramref name="listTemplate"/>.</summary>
public sealed class Dropdown(Label caption, Func<Dropdown, SceneObject> listTemplate) : Component
{
    SceneObject? list;

    public event Action<int>? OnValueChanged;

    public IReadOnlyList<string> Options { get; private set; } = [];

    public int Value
    {
        get;
        set
        {
            int before = field;
            field = Math.Max(0, Math.Min(value, Options.Count - 1));
            caption.Text = field < Options.Count ? Options[field] : "";
            if (field != before) OnValueChanged?.Invoke(field);
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        Value = Value;
    }

    public void Open() => list ??= Scenes.Instantiate(listTemplate(this), Node);

    public void Choose(int index)
    {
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
        if (list is not null && Input.Take(Key.Escape)) Close();
    }
}
