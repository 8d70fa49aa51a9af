namespace Tavrin.Engine;

/// <summary>Shows the <see cref="ParticleSystem"/> of its object inside a canvas, in the order of the interface around it.</summary>
public sealed class ParticleImage : Graphic
{
    /// <summary>How many design units one unit of a particle style spans.</summary>
    public const float UnitSize = 170;

    ParticleSystem particles = null!;

    /// <summary>Turns an effect, and the effects below it, into an interface object.</summary>
    public static SceneObject Of(SceneObject effect)
    {
        foreach (var system in effect.GetAllInChildren<ParticleSystem>(includeInactive: true)) system.SceneObject.Add(new ParticleImage());
        return Ui.Box(effect.Name, new SceneObject("Units").Scaled(UnitSize).Holding(effect)).Size(0).Floating();
    }

    protected override void OnAwake() => particles = Get<ParticleSystem>()!;

    protected internal override void Draw(DrawList list)
    {
        for (int i = 0; i < particles.Count; i++)
        {
            var quad = particles.QuadOf(i, list.Matrix, Vector3.UnitX, Vector3.UnitY);
            quad = quad with { Centre = quad.Centre with { Z = 0 }, Tint = quad.Tint * Color.Premultiplied * list.Alpha };
            list.Quads.Add(quad.ToQuad(hasMipmaps: true) with { Clip = list.Clip });
        }
    }
}
