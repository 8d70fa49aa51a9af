/*
 * Each late frame advances Z by a fall, a boost or else the drift, then measures the velocity from
 * the distance really covered, which is where the next boost step starts from. Every starter
 * clears the earlier move first, so at most one flag is set, but none takes effect until
 * StartMoving. OnMoveFinished marks the end of a boost or a fall; cancelling doesn't raise it, nor
 * does the change between the two phases of a first boost.
 */
namespace Pelko.Race;

/// <summary>Moves a runner along the belt, by drift, boost or fall, and measures its velocity.</summary>
public sealed class ZMovementController : Component
{
    const float SmallestReportedChange = 0.01f;

    float zVelocity, movementPassedTime, fromZ, toZ, secondTo, actionTime;
    float acceleration, maxSpeed, secondMaxSpeed, currentVelocity, previousZPos;
    bool needToFall, needToBoost, needToFirstBoost, needToMove;

    public event Action? OnMoveFinished;
    public event Action<float>? OnGlobalZVelocityChanged;

    float Z
    {
        get => Node.Position.Z;
        set => Node.Position = Node.Position with { Z = value };
    }

    public void SetConstantMovement(float zVelocity) => this.zVelocity = zVelocity;
    public void StartMoving() => needToMove = true;

    /// <summary>Ends the boost or the fall; the drift goes on.</summary>
    public void CancelMove() => (needToFall, needToBoost, needToFirstBoost) = (false, false, false);

    public void StopMoving()
    {
        CancelMove();
        needToMove = false;
    }

    /// <summary>Speeds up from the present velocity, even a backward one.</summary>
    public void Boost(float distance, float acceleration, float maxSpeed)
    {
        CancelMove();
        needToBoost = true;
        (toZ, this.acceleration, this.maxSpeed) = (Z + distance, acceleration, maxSpeed);
    }

    /// <summary>Runs at one constant speed up to the belt, and at another on it.</summary>
    public void FirstBoost(float distance, float distanceToChangeSpeed, float firstMaxSpeed, float secondMaxSpeed)
    {
        CancelMove();
        // Both targets count from the present Z: from -5, with 3 to the change and 10 in all, the
        // phases end at -2 and 5. Zero acceleration makes StepBoost use the full speed at once.
        needToFirstBoost = true;
        (toZ, secondTo) = (Z + distanceToChangeSpeed, Z + distance);
        (acceleration, maxSpeed, this.secondMaxSpeed) = (0, firstMaxSpeed, secondMaxSpeed);
    }

    public void Fall(float fallVelocity, float fallTime)
    {
        CancelMove();
        needToFall = true;
        (movementPassedTime, fromZ, toZ, actionTime) = (0, Z, Z + fallVelocity * fallTime, fallTime);
    }

    protected override void OnStart() => previousZPos = Z;

    protected override void OnLateFrame()
    {
        if (needToMove) Move(Time.Delta);
        if (Time.Delta > 0) Measure(Time.Delta);
    }

    void Move(float delta)
    {
        if (needToFall) StepFall(delta);
        else if (needToBoost || needToFirstBoost) StepBoost(delta);
        else Z += zVelocity * delta;
    }

    void StepBoost(float delta)
    {
        // At velocity 2, acceleration 4 and a delta of 0.5 the speed would be 4; a maximum of 3
        // caps it, and the step is 1.5.
        bool speedsUp = currentVelocity < maxSpeed && acceleration != 0;
        float z = Z + (speedsUp ? Math.Min(currentVelocity + acceleration * delta, maxSpeed) : maxSpeed) * delta;
        Z = Math.Min(z, toZ);
        if (z < toZ) return;

        bool hasSecondPhase = needToFirstBoost;
        // Cleared before the event, because its handler may start the next move at once and a
        // later clearing would wipe that out.
        CancelMove();
        if (hasSecondPhase) (needToBoost, toZ, maxSpeed) = (true, secondTo, secondMaxSpeed);
        else OnMoveFinished?.Invoke();
    }

    void StepFall(float delta)
    {
        // Taken before the time is added, so the first step stays at fromZ; a fall of zero time
        // goes to toZ at once.
        float progress = actionTime > 0 ? movementPassedTime / actionTime : 1;
        Z = Maths.Lerp(fromZ, toZ, progress);
        movementPassedTime += delta;
        if (progress < 1) return;
        needToFall = false;
        OnMoveFinished?.Invoke();
    }

    void Measure(float delta)
    {
        float before = currentVelocity;
        (currentVelocity, previousZPos) = ((Z - previousZPos) / delta, Z);
        if (Math.Abs(currentVelocity - before) > SmallestReportedChange) OnGlobalZVelocityChanged?.Invoke(currentVelocity);
    }
}
