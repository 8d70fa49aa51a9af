/*
 * Builds a screen from its template and decides at each showing whether the existing view can
 * serve again. Warm builds the view early and leaves it inactive, and the first Show then picks it
 * up. Show hands over the parameters before the view enters, so its OnEnter can read them.
 */
using System.Collections;

namespace Tavrin.Navigation;

/// <summary>Registers one screen, and owns its one instance.</summary>
public sealed class ScreenData(string name, Func<SceneObject>? template)
{
    ScreenView? instance;
    bool alreadyShown;

    public string Name => name;
    public Func<SceneObject>? Template => template;
    public bool Recyclable { get; init; }
    public bool WarmUp { get; init; }
    public NavigationHook[] Hooks { get; init; } = [];

    public ScreenView? GetInstance() => instance is { IsDestroyed: false } ? instance : null;

    /// <summary>
    /// Hooks are asked in order, and the first refusal spares the rest.
    /// </summary>
    public bool CanShow(Hashtable? parameters) => Template is not null && Hooks.All(hook => hook.Check(this, parameters));

    public void Warm()
    {
        if (Template is not null && !alreadyShown) CreateInstance().SceneObject.SetActive(false);
    }

    public ScreenView CreateInstance()
    {
        var tree = Scenes.Instantiate(Template!()).Named($"[Screen] {Name}");
        instance = tree.Get<ScreenView>() ?? tree.Add<ScreenView>();
        (instance.Name, instance.Recyclable) = (Name, Recyclable);
        return instance;
    }

    public void Show(Hashtable? parameters)
    {
        if (Template is null) return;
        if (alreadyShown && Recyclable) GetInstance()?.Recycle();
        else if (alreadyShown) Hide();
        alreadyShown = true;

        // A doomed view can still be found by GetInstance until it is destroyed, so IsBeingDestroy
        // is tested too; reusing it would lose the screen along with the old object.
        var view = GetInstance() is { IsBeingDestroy: false } kept ? kept : CreateInstance();
        view.SetScreenParameters(parameters);
        view.Show();
    }

    public void Hide() => GetInstance()?.Hide();
}
