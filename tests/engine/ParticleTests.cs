/*
 * Checks particle counts and lifetimes against plain arithmetic on rate, delay and lifetime, with
 * the game's clock moved by Wait.
 */
namespace Pelko.Tests.Engine;

public sealed class ParticleTests
{
    [Fact]
    public void AStreamKeepsItsRateAndDiesOutAfterStopping() => Sandbox.Run(game =>
    {
        var system = Scenes.CreatePersistent("stream",
            new ParticleSystem(new(EffectSprites.Glow) { Loop = true, Rate = 20, Lifetime = 2 }));
        game.Wait(5);
        // At 20 a second and 2 s of life, 40 are alive at once; one either way allows for frame
        // boundaries.
        Assert.InRange(system.Count, 39, 41);

        system.Stop();
        game.Wait(1);
        // Only those born in the last second before the stop are left: 20 × 1.
        Assert.InRange(system.Count, 19, 21);
        game.Wait(1.1f);
        Assert.False(system.IsAlive);
    });

    [Fact]
    public void AnEffectDestroysItselfOnlyOnceItsLastChildHasPlayedOut() => Sandbox.Run(game =>
    {
        var burst = new ParticleStyle(EffectSprites.Glow) { Burst = 5, Duration = 0.1f, Lifetime = 0.5f };
        var effect = Scenes.Instantiate(new SceneObject("effect").With(new ParticleSystem(burst) { DestroyWhenDone = true })
            .Holding(new SceneObject("echo").With(out var echo, new ParticleSystem(burst with { Delay = 1 }))));

        game.Wait(1.3f);
        // The parent's own burst is over at 0.5 s, but the echo's lives from 1 s to 1.5 s and
        // keeps the whole effect in the scene until then.
        Assert.Equal(5, echo.Count);
        game.Wait(0.4f);
        Assert.True(effect.IsDestroyed);
    });
}
