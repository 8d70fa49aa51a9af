namespace Tavrin.Engine;

/// <summary>The strata of canvases, back to front. <see cref="System"/> is for what a phone would draw over the app.</summary>
public enum SortingLayer { Default, Tutorials, System }
