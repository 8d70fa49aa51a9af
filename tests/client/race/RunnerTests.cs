/*
 * Follows single runners through answers, falls, wins and losses on the race's belt. RaceRig.Load
 * opens the scene without bots, and AddRunner places runners that answer only when a test calls
 * Answers, so each movement has a known cause. Record turns a runner's events into a list whose
 * order and length are then compared. Positions are measured along Z, where the belt starts at 0
 * and ends at Length.
 */
using Pelko.Race;

namespace Pelko.Tests;

public sealed class RunnerTests
{
    const float Length = RaceSet.Length;

    [Fact]
    public void AnswersMoveARunnerByExactDistancesOneAfterTheOther() => Sandbox.Run(game =>
    {
        RaceRig.Load(game);
        var runner = RaceRig.AddRunner(2, -RaceSet.RunUp);
        List<float> arrivals = [];
        runner.zMovementController.OnMoveFinished += () => arrivals.Add(runner.Z);
        // A wrong answer on the starting line moves nobody: the runner stays put and arrivals
        // gains no entry.
        runner.Answers(false);
        game.Wait(1);
        Assert.Equal((false, -RaceSet.RunUp), (runner.IsRunning, runner.Z));

        runner.Answers(true, false, true);
        game.Until(() => runner.IsFalling);
        game.Step(3);
        Assert.Equal(21, runner.rb.Mass);
        Assert.Equal(0, runner.Speed, 0.01f);
        game.Until(() => !runner.isActionInProgress);
        // The three answers are played in turn: the first boost ends at Length / 2, the wrong
        // answer takes off 9, and the next boost adds 0.3 of Length.
        Assert.Equal([Length / 2, Length / 2 - 9, Length * 0.8f - 9], arrivals, (a, b) => Math.Abs(a - b) < 0.001f);

        game.Step(TestGame.FramesPerSecond);
        // With no action left, one second on the belt carries the runner back by 0.03 of Length.
        Assert.Equal(arrivals[^1] - Length * 0.03f, runner.Z, 0.001f);
        Assert.Equal((1, 0), (runner.rb.Mass, runner.avatar.Node.Position.Y));
    });

    [Fact]
    public void TheFrontEdgeDropsQueuedAnswersAndStopsTheCountdown() => Sandbox.Run(game =>
    {
        RaceRig.Load(game);
        var runner = RaceRig.AddRunner(0, Length - 1);
        var events = Record(runner);
        game.Step();
        // A wrong answer arrives just as the edge is reached, besides the one already queued;
        // neither may pull the winner back.
        runner.zPositionChecker.OnEndReached += () => runner.Answers(false);
        CountdownChecker.CountdownTime = 2;
        runner.countdownChecker.StartCountdown();
        runner.Answers(true, false);
        // Longer than the countdown of 2 s, so a countdown still running would add a loss to the
        // events.
        game.Wait(3.5f);
        Assert.Equal(["win"], events);
        Assert.InRange(runner.Z, Length + 1.2f, Length + 2.7f);
        Assert.False(runner.IsRunning || runner.IsFalling);
    });

    [Fact]
    public void ARunnerOutOfTimeIsCarriedOffWithoutASecondLossAndAResetDisarmsItsCountdown() => Sandbox.Run(game =>
    {
        RaceRig.Load(game);
        var runner = RaceRig.AddRunner(0, 6);
        var events = Record(runner);
        CountdownChecker.CountdownTime = 1;
        runner.countdownChecker.StartCountdown();
        // From 6, the full setback of 9 would end at -3, behind the belt, yet no "distance" may
        // follow the loss by time.
        runner.Answers(false);
        game.Until(() => events.Count > 0);
        runner.Answers(true);
        game.Until(() => !runner.IsRunning, seconds: 1.7f);
        Assert.Equal(["time", "lose", "free fall"], events);

        runner.countdownChecker.StartCountdown();
        // The reset comes after the countdown of 1 s has started; waiting 1.5 s shows that it no
        // longer fires.
        runner.ResetToStartPoint(new Vector3(2, 0, -RaceSet.RunUp));
        game.Wait(1.5f);
        Assert.Equal((3, 1), (events.Count, runner.rb.Mass));
    });

    [Fact]
    public void AFrameOfZeroLengthMeasuresNoVelocity() => Sandbox.Run(game =>
    {
        RaceRig.Load(game);
        var runner = RaceRig.AddRunner(0, 10);
        game.Step(3);
        float speed = runner.Speed;
        // A frame of no length offers no time to divide a distance by, so the last measured speed
        // must stand.
        Time.Scale = 0;
        runner.Answers(true);
        game.Step();
        Assert.Equal(speed, runner.Speed);

        // A boost starts from the measured velocity, so it begins by going on backwards.
        float z = runner.Z;
        Time.Scale = 1;
        game.Step();
        Assert.True(runner.Z < z);
    });

    [Fact]
    public void RunnersDodgeThoseAheadStayOnTheBeltAndJumpTheFallen() => Sandbox.Run(game =>
    {
        RaceRig.Load(game);
        var (behind, ahead) = (RaceRig.AddRunner(0, 10), RaceRig.AddRunner(0, 11.1f));
        // The edge is on one side of this runner and a neighbour 0.6 away on the other, so it must
        // hold its place.
        var squeezed = RaceRig.AddRunner(XYMovementController.MaxXPos, 30);
        RaceRig.AddRunner(XYMovementController.MaxXPos - 0.6f, 30.5f);
        game.Wait(1.5f);
        Assert.True(behind.X < -0.5f);
        Assert.Equal((0, XYMovementController.MaxXPos), (ahead.X, squeezed.X));

        var jumper = RaceRig.AddRunner(-1, 17);
        // The wrong answer throws this runner back from 19 towards the jumper at 17.
        RaceRig.AddRunner(-1, 19).Answers(false);
        game.Until(() => jumper.avatar.Node.Position.Y > 1.4f, seconds: 1.5f);
        game.Wait(0.7f);
        Assert.Equal(0, jumper.avatar.Node.Position.Y);
    });

    [Fact]
    public void ABotGivenThePlayersPlaceOnTheLineStepsAside() => Sandbox.Run(game =>
    {
        var player = RaceRig.Load(game).playerRunner;
        var bot = RaceRig.AddRunner(player.X, player.Z);
        game.Wait(0.5f);
        Assert.Equal(0, player.X);
        Assert.True(Math.Abs(bot.X) > 1);
    });

    static List<string> Record(Runner runner)
    {
        List<string> events = [];
        runner.OnWin += () => events.Add("win");
        runner.OnLoseByDistance += () => events.Add("distance");
        runner.OnLoseByTime += () => events.Add("time");
        runner.OnLose += () => events.Add("lose");
        runner.OnFreeFall += () => events.Add("free fall");
        return events;
    }
}
