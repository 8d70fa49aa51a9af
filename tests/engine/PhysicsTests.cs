/*
 * Checks trigger events and the parting of overlapping bodies, on pairs that Body puts into the
 * scene. Two such colliders touch when their centres are 1 apart, and the expected times and
 * positions follow from that.
 */
namespace Pelko.Tests.Engine;

public sealed class PhysicsTests
{
    [Fact]
    public void ATriggerReportsEachContactOnceAndItsEndWhenTheOtherIsSwitchedOff() => Sandbox.Run(game =>
    {
        var (watcher, walker) = (Body(0, isTrigger: true), Body(3));
        List<string> events = [];
        watcher.TriggerEntered += other => events.Add(other.AttachedBody == walker ? "enter" : "stranger");
        watcher.TriggerExited += _ => events.Add("exit");
        walker.Velocity = -Vector3.UnitX;

        // Starting 3 away at speed 1, the walker is still 1.1 away after 1.9 s, just short of
        // contact.
        game.Wait(1.9f);
        Assert.Empty(events);
        game.Wait(0.6f);
        // The two still overlap at 2.5 s, so the exit can come only from switching the collider
        // off.
        walker.Get<Collider>()!.Enabled = false;
        game.Wait(0.5f);

        Assert.Equal(["enter", "exit"], events);
        Assert.Equal(Vector3.Zero, watcher.Node.Position);
    });

    /// <summary>
    /// The overlap of 0.5 is shared inversely to mass. At 4 against 1 the left body yields 0.5 ×
    /// 1/5 = 0.1, and a kinematic one yields nothing.
    /// </summary>
    [Theory]
    [InlineData(1, false, -0.25f)]
    [InlineData(4, false, -0.1f)]
    [InlineData(1, true, 0)]
    public void OverlappingBodiesPartByTheirMasses(float mass, bool isKinematic, float endsAt) => Sandbox.Run(game =>
    {
        var (left, right) = (Body(0), Body(0.5f));
        (left.Mass, left.IsKinematic) = (mass, isKinematic);
        game.Wait(1);

        Assert.Equal(endsAt, left.Node.Position.X, tolerance: 0.001f);
        Assert.Equal(endsAt + 1, right.Node.Position.X, tolerance: 0.001f);
    });

    static RigidBody Body(float x, bool isTrigger = false)
    {
        Scenes.Instantiate(new SceneObject("body").Placed(x, 0, 0)
            .With(new Collider(0.5f) { IsTrigger = isTrigger }).With(out var body, new RigidBody()));
        return body;
    }
}
