namespace Pelko;

/// <summary>Plays smoke or fire for a while, after a delay. Throws overlap, and the first to end stops its particles.</summary>
public sealed class FXThrower : Component
{
    public ParticleSystem smokeParticles = null!, fireParticles = null!, smallFireParticles = null!;

    /// <summary>A golden nozzle that throws upward from its origin.</summary>
    public static SceneObject Create(out FXThrower thrower) => new SceneObject("FXThrower")
        .With(out thrower, new FXThrower())
        .With(new MeshRenderer(Props.NozzleMesh))
        .Holding(
            Pyrotechnics.Smoke().As(out thrower.smokeParticles),
            Pyrotechnics.Fire().As(out thrower.fireParticles),
            Pyrotechnics.SmallFire().As(out thrower.smallFireParticles));

    public void ThrowSmoke(float time, float delay) => StartRoutine(Throw(smokeParticles, time, delay));

    public void ThrowFire(float time, float delay) => StartRoutine(Throw(fireParticles, time, delay));

    public void ThrowSmallFire(float time, float delay) => StartRoutine(Throw(smallFireParticles, time, delay));

    static IEnumerable<Wait> Throw(ParticleSystem particles, float time, float delay)
    {
        yield return Wait.Seconds(delay);
        particles.Play();
        yield return Wait.Seconds(time);
        particles.Stop();
    }
}
