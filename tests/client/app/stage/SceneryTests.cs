/*
 * Builds two stage sets from the scenery helpers and checks them by screen position, by particle
 * state and by pictures taken on the way. The first test projects points of the home figure
 * through the main camera; the second follows fire throwers along a timeline, where the waits add
 * up.
 */
using static Tavrin.Engine.Geometry;

namespace Pelko.Tests.App;

public sealed class SceneryTests
{
    [Fact]
    public void TheHomeStageFramesAFigureInsideItsArch() => Sandbox.Run(game =>
    {
        Scenes.Instantiate(HomeStage.Create(out var figure));
        figure.Holding(Props.Trophy().Placed(0, 0.5f, 0).Scaled(2.5f));
        game.Wait(2);
        game.Picture("stage-home");

        var feet = Camera.Main!.WorldToScreenPoint(figure.Node.Position);
        // Two units above the feet is the top of the figure. Screen Y grows upwards, so the crown
        // has the larger value.
        var crown = Camera.Main.WorldToScreenPoint(figure.Node.TransformPoint(V(0, 2, 0)));
        Assert.Equal(Screen.Width / 2f, feet.X, tolerance: 1);
        Assert.InRange(feet.Y, 800, 860);
        Assert.InRange(crown.Y, 1330, 1430);
    });

    [Fact]
    public void AThrowerPlaysAfterItsDelayAndTheFirstThrowToEndStopsIt() => Sandbox.Run(game =>
    {
        Scenes.Instantiate(new SceneObject("Set").Holding(
            new Camera { FieldOfView = 34, Vignette = 0.55f }.Looking(V(0, 4.4f, 15.8f), V(0, 0.38f, 0)),
            Backdrops.Sunburst(640, 0xFFC890, 0xB0289A, 0x34128A),
            Backdrops.Floor(7.5f, 0x8A55FF, 0x4A22B8).Placed(0, -0.82f, 1.5f),
            Crowd.Stand(7.6f, 14, 0x35147A, 0xFF7AB8).Placed(0, -0.8f, -5),
            Crowd.Foreground(0xFF6AB4),
            Lights.Spotlight(V(-2.2f, 5, -2), V(0, 0, -2), 1.1f, Tone.Aqua.Light.WithAlpha(0.7f)),
            Confetti.Rain().Placed(0, 6, 0),
            FXThrower.Create(out var fire).Placed(-1.8f, 0, 0),
            FXThrower.Create(out var smoke),
            FXThrower.Create(out var smallFire).Placed(1.8f, 0, 0)));
        // Duration comes first, then delay: this throw runs from 1 s to 3 s, and the next would
        // run from 2 s to 11 s.
        fire.ThrowFire(2, 1);
        fire.ThrowFire(9, 2);
        smoke.ThrowSmoke(3, 0);
        smallFire.ThrowSmallFire(3, 0);

        game.Wait(0.9f);
        Assert.False(fire.fireParticles.IsAlive);
        game.Wait(1.5f);
        Assert.True(fire.fireParticles.Count > 0);
        game.Picture("stage-effects");
        game.Strip("stage-effects-motion", frames: 6, interval: 0.03f);
        game.Wait(2);
        // About 4.6 s have passed. The end of the first throw at 3 s has stopped the second as
        // well.
        Assert.DoesNotContain(fire.SceneObject.GetAllInChildren<ParticleSystem>(), system => system.IsAlive);
    });
}
