/*
 * Moves a runner sideways through its body's velocity, and up or down through the height of the
 * jump node. Trigger contacts keep a list of nearby runners; each physics step steers away from
 * them while the runner runs, or applies gravity once it is in free fall. A jump is a routine that
 * writes the height every frame and holds isJumping until it lands. A reset ends the jump, the
 * fall and the dodging.
 */
namespace Pelko.Race;

/// <summary>A runner's motion across and above the belt: dodging neighbours, jumping, and dropping off the back edge.</summary>
public sealed class XYMovementController : Component
{
    const float Gravity = 9.8f;

    public Runner runner = null!;
    public SceneNode jumpTransform = null!;
    public RigidBody rb = null!;

    readonly List<Runner> neighbors = [];
    bool needToDodge, isJumping, isFalling;
    float currentYSpeed, baseY;

    public static float JumpTime { get; set; }
    public static float FirstJumpTime { get; set; }
    public static Curve JumpCurve { get; set; } = Curve.ThereAndBack;
    public static Curve FirstJumpCurve { get; set; } = Curve.ThereAndBack;
    public static float MinXPos { get; set; }
    public static float MaxXPos { get; set; }

    float Height
    {
        get => jumpTransform.Position.Y;
        set => jumpTransform.Position = jumpTransform.Position with { Y = value };
    }

    /// <param name="dispatch">Whether the character acts the jump out.</param>
    public void Jump(float jumpTime, Curve jumpCurve, bool dispatch)
    {
        // A second leap would take a height in mid-air for its ground, so it is refused until the
        // first has ended.
        if (isJumping) return;
        isJumping = true;
        if (dispatch) runner.Jump();
        StartRoutine(Leap(jumpTime, jumpCurve));
    }

    protected override void OnEnable()
    {
        runner.OnFirstBoost += HandleFirstBoost;
        runner.OnFreeFall += HandleFreeFall;
        runner.OnReset += HandleReset;
        rb.TriggerEntered += HandleContactBegan;
        rb.TriggerExited += HandleContactEnded;
    }

    protected override void OnDisable()
    {
        runner.OnFirstBoost -= HandleFirstBoost;
        runner.OnFreeFall -= HandleFreeFall;
        runner.OnReset -= HandleReset;
        rb.TriggerEntered -= HandleContactBegan;
        rb.TriggerExited -= HandleContactEnded;
    }

    protected override void OnStart() => baseY = Height;

    protected override void OnPhysicsStep()
    {
        if (runner.IsRunning)
        {
            if (needToDodge && !runner.isActionInProgress) Dodge();
        }
        else if (isFalling)
        {
            // The speed counts downwards: after one second it is 9.8, and the runner is about 4.9
            // lower.
            currentYSpeed += Time.PhysicsDelta * Gravity;
            Height -= currentYSpeed * Time.PhysicsDelta;
        }
    }

    protected override void OnLateFrame()
    {
        var position = Node.Position;
        if (position.X < MinXPos || position.X > MaxXPos) Node.Position = position with { X = Math.Clamp(position.X, MinXPos, MaxXPos) };
    }

    void HandleFirstBoost() => Jump(FirstJumpTime, FirstJumpCurve, dispatch: false);
    void HandleFreeFall() => isFalling = true;

    void HandleReset()
    {
        // This also ends a Leap before it can clear isJumping, so the flag is cleared below; left
        // set, it would block later jumps.
        StopAllRoutines();
        neighbors.Clear();
        (needToDodge, isJumping, isFalling, currentYSpeed) = (false, false, false, 0);
        Height = baseY;
    }

    void HandleContactBegan(Collider collider)
    {
        if (collider.AttachedBody?.Get<Runner>() is not { } other) return;
        bool liesAhead = other.IsFalling && other.Node.Position.Z > Node.Position.Z;
        if (liesAhead && runner.IsRunning && !runner.IsFalling) Jump(JumpTime, JumpCurve, dispatch: true);
        needToDodge = true;
        if (!neighbors.Contains(other)) neighbors.Add(other);
    }

    void HandleContactEnded(Collider collider)
    {
        if (collider.AttachedBody?.Get<Runner>() is { } other) neighbors.Remove(other);
    }

    void Dodge()
    {
        // The flag outlasts the last neighbour by one pass: the list is then empty, the count is
        // 0, and the sideways velocity is set back to 0.
        needToDodge = neighbors.Count > 0;
        neighbors.RemoveAll(static neighbor => neighbor.IsDestroyed);

        // A neighbour towards positive X adds one and the others take one off: two against one
        // give 1, and equal sides give 0, which means straight on.
        int count = 0;
        foreach (var neighbor in neighbors)
        {
            // Two unit vectors add up to length 1 at 120 degrees, about 1.41 at a right angle and
            // 0 when opposite, so a neighbour alongside counts and one straight behind doesn't.
            var toward = Vector3.Normalize(neighbor.Node.Position - Node.Position);
            // Within 120 degrees of straight ahead: those further behind do the dodging themselves.
            if ((toward + Node.Forward).Length() >= 1) count += toward.X >= 0 ? 1 : -1;
        }

        // The drift is negative, so this leads away from the busier side.
        rb.Velocity = rb.Velocity with { X = Math.Sign(count) * Runner.RunningZVelocityPerSec };
    }

    IEnumerable<Wait> Leap(float duration, Curve curve)
    {
        float ground = Height;
        for (float time = 0; time < duration; time += Time.Delta)
        {
            Height = ground + curve.Evaluate(time / duration);
            yield return Wait.NextFrame;
        }

        // The last frame falls short of the curve's end, and the remainders would add up from jump to jump.
        if (!isFalling) Height = ground + curve.Evaluate(1);
        isJumping = false;
    }
}
