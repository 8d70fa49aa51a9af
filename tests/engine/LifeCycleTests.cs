/*
 * Pins the order in which the engine calls a component's hooks, and what deactivation,
 * destruction, an exception and a scene load do to work under way. Probe writes object name and
 * hook into one shared list, so calls on different objects can be compared as a single sequence.
 * The tests drive time themselves through Step and Wait.
 */
namespace Pelko.Tests.Engine;

public sealed class LifeCycleTests
{
    [Fact]
    public void ATreeWakesOnlyOnceItIsWholeAndInAScene() => Sandbox.Run(game =>
    {
        List<string> calls = [];
        var tree = new SceneObject("parent").With(new Probe(calls)).Holding(
            new SceneObject("child").With(new Probe(calls)),
            new SceneObject("asleep").With(new Probe(calls)).Inactive());
        Assert.Empty(calls);

        Scenes.Instantiate(tree);
        // Both awakes come before either enable, children first. The inactive object adds nothing
        // here, nor at destruction, since it never woke.
        Assert.Equal(["child awake", "parent awake", "child enable", "parent enable"], calls);

        calls.Clear();
        tree.Destroy();
        Assert.False(tree.IsDestroyed);
        game.Step(2);
        Assert.True(tree.IsDestroyed);
        // The tree still gets its start and one frame after Destroy was called. It is then
        // disabled children first, but destroyed parent first.
        Assert.Equal(
            ["child start", "parent start", "child frame", "parent frame", "child disable", "parent disable", "parent destroy", "child destroy"], calls);
    });

    /// <summary>
    /// Routine and timer are both due at 1 s, and the switch falls at 0.9 s. Row two expects
    /// (false, true): the inactive owner loses its routine, yet its timer still fires.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    public void DeactivationEndsRoutinesAndDestructionEndsTimersToo(bool destroy, bool active, bool timerFires) => Sandbox.Run(game =>
    {
        var owner = Scenes.CreatePersistent("owner", new Probe([]));
        bool routineEnded = false, timerFired = false;
        owner.StartRoutine(Steps());
        owner.Invoke(() => timerFired = true, 1);
        game.Wait(0.9f);
        Assert.False(routineEnded || timerFired);

        owner.SceneObject.SetActive(active);
        if (destroy) owner.SceneObject.Destroy();
        game.Wait(0.2f);
        Assert.Equal((active && !destroy, timerFires), (routineEnded, timerFired));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            routineEnded = true;
        }
    });

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn() => Sandbox.Run(game =>
    {
        game.Tolerate("boom");
        var owner = Scenes.CreatePersistent("owner", new Probe([]));
        bool reached = false;
        owner.Invoke(() => throw new InvalidOperationException("boom"), 0);
        // Queued after the throwing callback with the same zero delay, so it shows that the
        // exception does not cost later callbacks their turn in that step.
        owner.Invoke(() => reached = true, 0);
        game.Step();
        Assert.True(reached && game.HasLogged("boom"));
    });

    [Fact]
    public void ASceneLoadReplacesAllButWhatIsKept() => Sandbox.Run(game =>
    {
        SceneObject kept = null!, lost = null!;
        Scenes.Register("first", () => new SceneObject("").Holding(new SceneObject("kept").As(out kept), new SceneObject("lost").As(out lost)));
        Scenes.Register("second", () => new SceneObject(""));
        Scenes.Load("first");
        // The scene's factory fills kept and lost, so this must follow the first load.
        kept.KeepAcrossScenes();
        var load = Scenes.LoadAsync("second");
        Assert.False(load.IsDone);
        game.Step();
        Assert.True(load.IsDone && kept.ActiveInHierarchy && lost.IsDestroyed);
    });

    sealed class Probe(List<string> calls) : Component
    {
        protected override void OnAwake() => Note("awake");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnFrame() => Note("frame");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        void Note(string hook) => calls.Add($"{SceneObject.Name} {hook}");
    }
}
