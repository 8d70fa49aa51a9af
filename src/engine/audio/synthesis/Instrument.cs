namespace Tavrin.Engine;

/// <summary>Makes one note of a pitch and a written length. It may ring on after that length.</summary>
public delegate Signal Instrument(float hertz, float seconds);
