namespace Tavrin.Engine;

/// <summary>Whether a canvas lies over the screen or stands in the 3D scene, where it takes no pointer and no masks.</summary>
public enum RenderMode { Screen, World }
