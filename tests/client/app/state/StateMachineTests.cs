/*
 * Checks the state machine that moves on request and the one that moves by elapsed time. The tests
 * declare transitions, ask for changes and compare the resulting state, or the order of enter and
 * exit calls noted by Recorder.
 */
using Tavrin.State;

namespace Pelko.Tests;

public sealed class StateMachineTests
{
    /// <summary>
    /// "Guarded" is declared twice, and the later condition that passes does not lift the refusal
    /// of the first. "Hub" may go anywhere, even to a name that was never declared.
    /// </summary>
    [Theory]
    [InlineData("A", "B", true)]
    [InlineData("A", "Guarded", false)]
    [InlineData("B", "A", false)]
    [InlineData("B", "Reset", true)]
    [InlineData("Hub", "Anything", true)]
    public void OnlyDeclaredTransitionsThatPassAreTaken(string from, string to, bool isTaken)
    {
        var machine = new StateMachine(from);
        machine.AddTransition("A", "B");
        machine.AddTransition("A", "Guarded", () => false);
        machine.AddTransition("A", "Guarded", () => true);
        machine.AddTransitionFromAny("Reset");
        machine.AddTransitionToAny("Hub");
        machine.SetState(to);
        Assert.Equal(isTaken ? to : from, machine.CurrentState);
    }

    [Fact]
    public void AChangeAskedForDuringAChangeWaitsAndLosesItsForce()
    {
        List<string> steps = [];
        var machine = new StateMachine("A");
        foreach (string name in (string[])["A", "B", "C"]) machine.AddState(name, new Recorder(name, steps));
        machine.AddTransition("B", "C");
        // The handler runs while a change is still in progress, so its request is queued. B to C
        // is declared and goes through; C to A is not, and since force is lost it is refused.
        machine.OnStateChanged += state => machine.SetState(state == "B" ? "C" : "A", force: true);
        machine.SetState("B", force: true);
        Assert.Equal(["exit A", "enter B", "exit B", "enter C"], steps);
    }

    [Fact]
    public void TimedStatesCarryTheirOverrunThroughStatesWithoutDuration()
    {
        var machine = new AutoStateMachine("A");
        machine.AddTransition("A", "Instant");
        machine.AddTransition("Instant", "B");
        machine.SetStateDuration("A", 2);
        machine.SetStateDuration("B", 3);
        // Time that passes before Start has no effect, so there is still no state.
        machine.Update(10);
        Assert.Null(machine.CurrentState);

        machine.Start();
        // A request by hand does not move this machine, although A to Instant is declared.
        machine.SetState("Instant");
        Assert.Equal("A", machine.CurrentState);
        // A uses 2 of the 2.5 s, Instant uses none, and B begins with the remaining 0.5 s.
        machine.Update(2.5f);
        Assert.Equal(("B", 0.5f), (machine.CurrentState, machine.CurrentStateElapsedTime));
    }

    sealed class Recorder(string name, List<string> steps) : IState
    {
        public void OnEnter() => steps.Add($"enter {name}");
        public void OnUpdate(float deltaTime) => steps.Add($"update {name}");
        public void OnExit() => steps.Add($"exit {name}");
    }
}
