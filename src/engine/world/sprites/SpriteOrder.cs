namespace Tavrin.Engine;

/// <summary>The turns in which sprites are drawn. Meshes hide them by depth; world canvases come before the effects.</summary>
public enum SpriteOrder { Ground, Cards, Shadows, Lights, Effects, Foreground }
