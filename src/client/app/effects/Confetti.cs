namespace Pelko;

/// <summary>Fluttering paper in the party colours.</summary>
public static class Confetti
{
    static readonly ParticleStyle paper = new(
        Sprite.Painted(24, 40, pen => pen.Fill(Shape.Box(2, 2, 20, 36, 4), Color.White)),
        Sprite.Painted(40, 40, pen => pen.Fill(Shape.Oval(20, 20, 13), Color.White)),
        Sprite.Painted(40, 40, pen => pen.Fat(Shape.Star(20, 21, 17, 8), Color.White, 1.5f)),
        Sprite.Painted(24, 40, pen => pen.Line(Shape.Svg("M8 4Q24 12 12 20Q0 28 16 36"), Color.White, 7)))
    {
        Colors = [.. Tone.Party.Select(tone => tone.Base)],
        ColorOverLife = [.. Enumerable.Repeat(Color.White, 7), Color.White.WithAlpha(0)],
        Size = (0.17f, 0.27f),
        Angle = (0, 360),
        Spin = (-200, 200),
        Flutter = 1.3f,
    };

    static readonly ParticleStyle burst = paper with
    {
        Burst = 70,
        Duration = 0.1f,
        Lifetime = (1.8f, 2.8f),
        Speed = (4, 13),
        Cone = 55,
        Gravity = 4.5f,
        Drag = 2.4f,
    };

    static readonly ParticleStyle rain = paper with
    {
        Loop = true,
        Rate = 26,
        Lifetime = 5,
        Area = new Vector3(3.2f, 0, 1),
        Direction = -Vector3.UnitY,
        Speed = (1.6f, 2.8f),
        Cone = 16,
    };

    /// <summary>One shot upward from the origin, each time that it is enabled or played.</summary>
    public static SceneObject Burst() => new SceneObject("Confetti").With(new ParticleSystem(burst));

    /// <summary>Falls for ever from a line through the origin, about six units wide.</summary>
    public static SceneObject Rain() => new SceneObject("Confetti").With(new ParticleSystem(rain));
}
