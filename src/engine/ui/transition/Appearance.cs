namespace Tavrin.Engine;

/// <summary>How an object differs from its resting look at the far end of a transition.</summary>
/// <param name="Turn">Degrees, anticlockwise.</param>
public readonly record struct Appearance(float Alpha = 1, float Scale = 1, Vector2 Offset = default, float Turn = 0)
{
    public static Appearance Resting => new(Alpha: 1);
    public static Appearance Faded => new(Alpha: 0);
    public static Appearance Vanished => new(Scale: 0);

    public static Appearance SlidBy(float x, float y) => new(Alpha: 0, Offset: new Vector2(x, y));
}
