/*
 * Adds parameters to a view, and a way of hiding that keeps it for the next showing.
 */
using System.Collections;

namespace Tavrin.Navigation;

/// <summary>A view that fills the screen and takes parameters.</summary>
public class ScreenView : UIView
{
    Hashtable? parameters;

    public static event Action<ScreenView>? OnScreenShown;

    public bool Recyclable { get; set; } = true;

    public void SetScreenParameters(Hashtable? table) => parameters = table;

    /// <summary>
    /// A missing table or key gives the default. A stored value must really be a T, as the cast
    /// does not convert a boxed int to a float.
    /// </summary>
    public T GetScreenParameter<T>(string key, T defaultValue) => parameters?.ContainsKey(key) == true ? (T)parameters[key]! : defaultValue;

    public override void Hide()
    {
        if (!Recyclable)
        {
            base.Hide();
            return;
        }
        // A recyclable screen is only deactivated, whatever its HideBehaviour, so that its
        // registration can show it again.
        OnExit();
        SceneObject.SetActive(false);
    }

    public override void GoBack() => NavigationManager.Instance.GoBack();

    protected override void OnEnter()
    {
        base.OnEnter();
        OnScreenShown?.Invoke(this);
    }
}
