namespace Tavrin.Platform;

/// <summary>The side that a web view slides in from, or out to, as it fades.</summary>
public enum WebViewEdge { None, Top, Left, Bottom, Right }
