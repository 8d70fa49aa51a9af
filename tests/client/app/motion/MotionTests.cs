/*
 * Checks components that move, scale or turn scene objects, and the swipe button. Each test runs
 * inside Sandbox.Run, builds its objects, starts the motion and then advances time itself with
 * Step, counted in frames, or Wait, counted in seconds. Nothing moves between those calls, so
 * their order and lengths decide which moment an assertion sees.
 */
namespace Pelko.Tests.App;

public sealed class MotionTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AScaleEndsOnItsTargetAndReportsOnlyAnEndThatItReached(bool cancel, int expectedCompletions) => Sandbox.Run(game =>
    {
        var target = Scenes.Instantiate(new SceneObject("target").Scaled(0));
        int completions = 0;
        Scale.ScaleTo(target, Vector3.One, 0.3f)!.OnScaleComplete += () => completions++;
        game.Step(5);
        // Five steps out of nine: 0.3 s holds nine steps of 1/30 s, and the scale grows linearly
        // from 0 to 1.
        Assert.Equal(5 / 9f, target.Node.LocalScale.X, tolerance: 0.01f);

        if (cancel) Scale.Cancel(target);
        game.Wait(0.3f);
        // Cancelling also leaves the object at its target size; it just raises no completion
        // event.
        Assert.Equal((Vector3.One, expectedCompletions), (target.Node.LocalScale, completions));
        Assert.Empty(target.Components);
    });

    /// <summary>
    /// The second row hides the object at 0.2 s, mid-play, because a finished Scale with
    /// DestroyOnComplete would no longer be there to start again.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.2f)]
    public void AScaleThatIsEnabledAgainPlaysThroughFromItsBeginning(bool destroyOnComplete, float hiddenAfter) => Sandbox.Run(game =>
    {
        var target = Scenes.Instantiate(new SceneObject("target").With(new Scale { DestroyOnComplete = destroyOnComplete }));
        game.Wait(hiddenAfter);
        target.SetActive(false);
        target.SetActive(true);
        Assert.True(target.Node.LocalScale.X < 0.1f);
        game.Wait(0.6f);
        Assert.Equal(Vector3.One, target.Node.LocalScale);
    });

    [Fact]
    public void AFollowerKeepsItsOffsetInTheTargetsSpaceAndOutlivesIt() => Sandbox.Run(game =>
    {
        var target = Scenes.Instantiate(new SceneObject("target").Placed(1, 0, 0).Turned(0, 90, 0));
        var follower = Scenes.CreatePersistent("follower",
            new FollowTarget { target = target.Node, moveRespectivelyToTargetRotation = true });
        game.Step();
        target.Destroy();
        game.Step(2);

        // From the target at (1, 0, 0), turned to face -X, the follower sits 4 behind and 1 up,
        // which gives (5, 1, 0).
        Assert.True(Vector3.Distance(new Vector3(5, 1, 0), follower.Node.Position) < 0.001f);
        Assert.True(Vector3.Distance(-Vector3.UnitX, follower.Node.Forward) < 0.001f);
    });

    /// <summary>
    /// The larger axis picks the direction and a tie goes to the vertical one, so (100, 100) is
    /// "up". A 2 pixel move still counts as a click.
    /// </summary>
    [Theory]
    [InlineData(100, 100, "up")]
    [InlineData(100, -100, "down")]
    [InlineData(-100, 40, "left")]
    [InlineData(100, -40, "right")]
    [InlineData(2, 0, "click")]
    public void APressIsOneSwipeOrOneClick(float dx, float dy, string expected) => Sandbox.Run(game =>
    {
        Scenes.Instantiate(Ui.Canvas("canvas").Holding(Ui.Box("pad").With(out var button, new SwipeButton())));
        List<string> events = [];
        button.SwipeUp += () => events.Add("up");
        button.SwipeDown += () => events.Add("down");
        button.SwipeLeft += () => events.Add("left");
        button.SwipeRight += () => events.Add("right");
        button.OnClick += () => events.Add("click");
        game.Drag(new Vector2(500), new Vector2(500 + dx, 500 + dy), frames: 4);

        Assert.Equal([expected], events);
    });

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, -5)]
    public void TiltingSwingsAsFarAsAllowedAndEasesBackOnceTheDeviceRests(bool invertY, float swing) => Sandbox.Run(game =>
    {
        var device = Gyroscope.Device = new Gyroscope { Attitude = Maths.Euler(0, 20, 0) };
        var (gyro, tilt) = (new GyroManager(), new InputBasedRotationner { pivot = Scenes.Persistent.Node, invertY = invertY });
        gyro.OnRotationChanged += tilt.HandleDesiredRotationChanged;
        var node = Scenes.Instantiate(new SceneObject("camera").Placed(0, 0, -10).With(gyro).With(tilt)).Node;
        for (int i = 0; i < 60; i++)
        {
            game.Step();
            // Alternating between 30 and 31 degrees keeps the device from resting, so the swing
            // stays at its limit.
            device.Attitude = Maths.Euler(0, 30 + i % 2, 0);
        }
        Assert.Equal(swing, Maths.DeltaAngle(0, node.EulerAngles.Y), tolerance: 0.05f);
        // The camera orbits: it stays ten units from the pivot and keeps facing it.
        Assert.True(Vector3.Distance(node.Forward * -10, node.Position) < 0.01f);

        game.Wait(3);
        Assert.Equal(0, Maths.DeltaAngle(0, node.EulerAngles.Y), tolerance: 0.05f);
    });
}
