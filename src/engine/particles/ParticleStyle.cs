namespace Tavrin.Engine;

/// <summary>What a <see cref="ParticleSystem"/> emits. Lengths are in its node's units, times in seconds, angles in degrees.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Particles a second, while the system emits.</summary>
    public float Rate { get; init; }

    /// <summary>Particles emitted at once at the start of each <see cref="Duration"/>.</summary>
    public int Burst { get; init; }

    public float Delay { get; init; }
    public float Duration { get; init; } = 1;
    public bool Loop { get; init; }

    /// <summary>Half the size of the box that particles start in.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Cone { get; init; }

    /// <summary>Keeps the cone in the xy plane, as on a screen.</summary>
    public bool IsFlat { get; init; }

    /// <summary>How far along its way a particle starts.</summary>
    public Spread Radius { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>Whether particles stay behind when the system moves.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>The height of a particle; its width follows from the sprite.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Turns the top of the sprite the way that the particle flies.</summary>
    public bool AlignToVelocity { get; init; }

    /// <summary>How many times a second a particle flips over, like falling paper.</summary>
    public float Flutter { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Evenly spaced stops that multiply the colour, from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];

    public bool Additive { get; init; }
    public SpriteOrder Order { get; init; } = SpriteOrder.Effects;

    internal int Capacity =>
        (int)MathF.Ceiling(Rate * Lifetime.Max) + Burst * (1 + (int)MathF.Ceiling(Lifetime.Max / Duration)) + 1;

    internal Color ColorAt(float life)
    {
        float position = life * (ColorOverLife.Length - 1);
        int stop = (int)position;
        return Color.Lerp(ColorOverLife[stop], ColorOverLife[Math.Min(stop + 1, ColorOverLife.Length - 1)], position - stop);
    }

    internal Vector3 DrawDirection()
    {
        if (IsFlat) return Vector3.Transform(Vector3.Normalize(Direction), Maths.Euler(0, 0, Rng.Range(-Cone, Cone)));
        float along = Rng.Range(MathF.Cos(Cone * Maths.Degree), 1f);
        var aside = Geometry.OnCircle(Rng.Range(0f, 360f)) * MathF.Sqrt(Math.Max(0, 1 - along * along));
        return Vector3.Transform(aside with { Z = along }, Maths.LookRotation(Direction));
    }
}
