namespace Tavrin.Navigation;

/// <summary>What hiding does with a view's object.</summary>
public enum HideBehaviour { Destroy, Deactivate, Nothing }
