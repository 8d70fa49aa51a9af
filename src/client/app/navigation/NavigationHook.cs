using System.Collections;

namespace Tavrin.Navigation;

/// <summary>A guard that must accept before a screen is shown.</summary>
public class NavigationHook
{
    public virtual bool Check(ScreenData destination, Hashtable? parameters) => true;
}
