namespace Tavrin.Navigation;

/// <summary>A caller can ask that a popup survives scene loads; it cannot overrule a registration that says so.</summary>
public enum PopupPersistenceMode { Inherit, Persistent, NonPersistent }
