/// <summary>Marks an object of the ads debug panel as one that shows a unit.</summary>
public sealed class AdUnitDebugItem : Component;
