namespace Tavrin.Engine;

/// <summary>Where an image's fill grows from. Pills keep a round end, and need a screen canvas, as the radial fill does.</summary>
public enum FillMethod { Left, Bottom, PillLeft, PillRight, Radial }
