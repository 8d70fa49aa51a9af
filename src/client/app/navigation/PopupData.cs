namespace Tavrin.Navigation;

/// <summary>Registers one popup. A recyclable one keeps its instance; any other makes a new one each time.</summary>
public class PopupData(string name, Func<SceneObject>? template)
{
    const int BaseSortingOrder = 100;

    PopupView? instance;

    public string Name => name;
    public Func<SceneObject>? Template => template;
    public bool Recyclable { get; init; }
    public bool WarmUp { get; init; }
    public bool Persistent { get; init; }

    /// <summary>The kind of view that the template carries.</summary>
    public virtual Type ViewKind => typeof(PopupView);

    public static int GetMaxSortingOrder() =>
        PopupView.AllPopups.Count == 0 ? BaseSortingOrder : PopupView.AllPopups.Max(popup => popup.SortingOrder);

    public void Warm() => Create(null, PopupPersistenceMode.Inherit)?.SceneObject.SetActive(false);

    public PopupView CreateInstance()
    {
        var tree = Scenes.Instantiate(Template!());
        var view = tree.Get<PopupView>() ?? tree.Add<PopupView>();
        view.Name = Name;
        return view;
    }

    /// <summary>Does not show the popup: the caller sets it up and subscribes first.</summary>
    public PopupView? Create(string? identifier, PopupPersistenceMode mode)
    {
        if (Template is null) return null;
        var kept = instance is { IsDestroyed: false } ? instance : null;
        kept?.Recycle();
        var view = kept ?? CreateInstance();

        view.SceneObject.Name = string.IsNullOrEmpty(identifier) ? $"[Popup] {Name}" : $"[Popup] {Name} #{identifier}";
        view.Identifier = identifier;
        view.Recyclable = Recyclable;
        view.HideBehaviour = Recyclable ? HideBehaviour.Deactivate : HideBehaviour.Destroy;
        view.SortingOrder = GetMaxSortingOrder() + 1;
        if (mode == PopupPersistenceMode.Persistent || Persistent) view.SceneObject.KeepAcrossScenes();
        if (Recyclable) instance = view;
        return view;
    }
}

/// <summary>Registers a popup that can also be asked for by the kind of its view.</summary>
public sealed class PopupData<TView>(string name, Func<SceneObject> template) : PopupData(name, template) where TView : PopupView
{
    public override Type ViewKind => typeof(TView);
}
