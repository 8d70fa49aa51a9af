/*
 * Drives an Animator through game time and checks its state, its clip events and the height of the
 * one arm it moves. Create puts the animator on a robot whose child "Arm" rests at height 1, and
 * Height makes the track that moves that arm, so a position tells which clip is showing and how
 * far a fade has come.
 */
using static Tavrin.Engine.AnimatorTransition;

namespace Pelko.Tests.Engine;

public sealed class AnimatorTests
{
    [Fact]
    public void ATriggerFadesIntoAClipThatRaisesItsEventAndLeadsBackToRest() => Sandbox.Run(game =>
    {
        var (animator, arm) = Create(new AnimatorController(
            new("Rest"),
            new("Lift", new AnimationClip("Lift", 1, Height(10, 10)) { EventTimes = [0.5f] }, AtEnd("Rest", 0.1f)))
        {
            FromAnyState = [On("lift", "Lift", fade: 0.4f)],
        });
        List<string> events = [];
        animator.ClipEvent += clip => events.Add(clip.Name);

        animator.SetTrigger("lift");
        game.Wait(0.2f);
        Assert.InRange(arm.LocalPosition.Y, 2, 9);
        Assert.Empty(events);

        game.Wait(0.5f);
        Assert.Equal(10, arm.LocalPosition.Y);

        // At 1.7 seconds the clip of one second and the fade back of 0.1 are over. "Rest" has no
        // clip, so the arm is back where it was placed.
        game.Wait(1);
        Assert.Equal(["Lift"], events);
        Assert.Equal(new Vector3(0, 1, 0), arm.LocalPosition);
    });

    [Fact]
    public void TriggersWaitUntilAStateTakesThemAndAreServedInOrder() => Sandbox.Run(game =>
    {
        AnimatorTransition[] choices = [On("a", "A"), On("b", "B")];
        var (animator, _) = Create(new AnimatorController(
            new("Busy", new AnimationClip("Busy", 1), AtEnd("A")), new("A", null, choices), new("B", null, choices)));

        // "Busy" takes no trigger, so all three wait. When it ends at one second, "A" takes "b",
        // "B" takes "a" and "A" takes the last "b", which leaves "B".
        animator.SetTrigger("b");
        animator.SetTrigger("a");
        animator.SetTrigger("b");
        game.Wait(0.5f);
        Assert.Equal("Busy", animator.State.Name);

        game.Wait(1);
        Assert.Equal("B", animator.State.Name);
    });

    [Fact]
    public void ALoopPlaysFromAGivenPointAtTheSpeedOfAParameterWithoutAllocating() => Sandbox.Run(game =>
    {
        var loop = new AnimationClip("Loop", 1, Height(0, 10)) { Loops = true, EventTimes = [0.25f] };
        var (animator, arm) = Create(new AnimatorController(new("Rest"), new("Loop", loop) { Speed = a => a.GetFloat("speed") })
        {
            Parameters = ["speed"],
        });
        int laps = 0;
        animator.ClipEvent += _ => laps++;

        animator.Play("Loop", 0.5f);
        game.Step();
        // The speed is not set yet, and the arm stands at the middle of its climb from 0 to 10.
        Assert.Equal(5, arm.LocalPosition.Y, 0.01);

        animator.SetFloat("speed", 2);
        // Two seconds at speed 2 run from lap position 0.5 to 4.5, which passes the event at 1.25,
        // 2.25, 3.25 and 4.25: four times.
        game.Wait(2);
        Assert.Equal(4, laps);

        Assert.Equal(0, Allocated.By(() => GameLoop.RunFrame()));
    });

    [Fact]
    public void UnknownNamesAreReportedAsMissingContent() => Sandbox.Run(game =>
    {
        var (animator, _) = Create(new AnimatorController(new AnimatorState("Rest")));
        animator.SetTrigger("wave");
        animator.SetBool("isTired", true);
        animator.Play("Sleep");
        // None of the calls throws: each unknown name ends up in the log, in quotes.
        Assert.All(["\"wave\"", "\"isTired\"", "\"Sleep\""], name => Assert.True(game.HasLogged(name)));
    });

    /// <summary>
    /// The clip finds its node by the name "Arm", which must match the child made in Create.
    /// </summary>
    static Track Height(float from, float to) => new("Arm", NodeProperty.Position, (0, Vector3.UnitY * from), (1, Vector3.UnitY * to));

    static (Animator, SceneNode) Create(AnimatorController controller)
    {
        Scenes.Instantiate(new SceneObject("Robot").With(out var animator, new Animator(controller))
            .Holding(new SceneObject("Arm").Placed(0, 1, 0).As(out SceneObject arm)));
        return (animator, arm.Node);
    }
}
