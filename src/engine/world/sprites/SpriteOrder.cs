namespace Tavrin.Engine;

/// <summary>The turns in which sprites are laid over each other. Meshes hide them by depth; world canvases come before the effects.</summary>
public enum SpriteOrder { Ground, Cards, Shadows, Lights, Effects, Foreground }
