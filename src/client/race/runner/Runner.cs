/*
 * Ties the parts of one contestant together: answers come in from the dispatcher and become boosts
 * and falls, while the movement, position and countdown parts report back through events, heard
 * only while this is enabled. After StartRace the runner stands until its first right answer; one
 * begun with InitOnRun runs at once. ResetToStartPoint undoes the result, the queue and the
 * motion, so the same runner can race again.
 */
namespace Pelko.Race;

/// <summary>One contestant on the belt, the player or a bot, moved by the answers of its source.</summary>
public sealed partial class Runner : Component
{
    public RigidBody rb = null!;
    public float defaultMass = 1, massToAddWhenFalling = 20;
    public Collider[] colliderToEnabledWhenStartRunning = [];
    public QuestionResultDispatcher questionResultDispatcher = null!;
    public ZMovementController zMovementController = null!;
    public ZPositionChecker zPositionChecker = null!;
    public CountdownChecker countdownChecker = null!;
    public RunnerAvatar avatar = null!;
    public SceneObject avatarGO = null!;
    public bool isMe;

    bool isGameFinished, hasWon, isLocalPlayer, isSpawned;
    float maxSpeedOnConveyor;

    public event Action? OnFirstBoost, OnFreeFall, OnLoseByDistance, OnLoseByTime, OnLose, OnWin, OnReset, OnRaceStart;

    public bool IsRunning { get; private set; }
    public bool IsBoosting { get; private set; }

    /// <summary>Down after a wrong answer, which is not the free fall off the back edge.</summary>
    public bool IsFalling { get; private set; }

    /// <summary>Relative to the belt's surface.</summary>
    public float Speed { get; private set; }

    public void SetIsLocalPlayer() => isLocalPlayer = true;
    public void Jump() => avatar.Jump();

    public void Appear()
    {
        // The avatar of a runner spawned earlier needs no second activation, so it only plays its
        // return.
        if (isSpawned)
        {
            avatar.ReAppear();
            return;
        }

        Spawn();
        avatar.Appear();
    }

    /// <summary>Starts a runner that was placed on the belt in mid-stride.</summary>
    public void InitOnRun()
    {
        // Unlike StartRace, this starts neither the countdown nor the questions.
        Spawn();
        zPositionChecker.StartCheckingPos();
        StartRunning(Rng.Range(0.1f, 1));
    }

    public void StartRace()
    {
        Trace("Runner - StartRace");
        // Locates the runner anew, as a reset moves it while the checks are off.
        zPositionChecker.StartCheckingPos();
        countdownChecker.StartCountdown();
        questionResultDispatcher.StartAskingQuestion();
        OnRaceStart?.Invoke();
        avatar.FXPlayer.IsLocal = isMe;
    }

    public void ResetToStartPoint(Vector3 position)
    {
        Trace("Runner - ResetToStartPoint");
        // Answers left over from the last race would otherwise be acted out in the next one.
        actionQueue.Clear();
        Speed = 0;
        (hasWon, IsBoosting, IsFalling, isGameFinished) = (false, false, false, false);
        // The last race may have ended in a fall, or may still be carrying the runner back.
        rb.Mass = defaultMass;
        SetRunning(false);
        zMovementController.StopMoving();
        zMovementController.SetConstantMovement(RunningZVelocityPerSec);
        zPositionChecker.StopCheckingPos();
        countdownChecker.Stop();
        Node.Position = position;
        if (isSpawned) avatar.ResetToStart();
        // Raised last, so listeners find the runner already in place and at rest.
        OnReset?.Invoke();
    }

    protected override void OnEnable()
    {
        NbRunnerSpawned++;
        // The parts have to be assigned before the component is enabled, or these subscriptions
        // throw.
        zMovementController.OnMoveFinished += HandleMoveFinished;
        zMovementController.OnGlobalZVelocityChanged += HandleGlobalZVelocityChanged;
        questionResultDispatcher.OnAnswer += HandleAnswer;
        zPositionChecker.OnEndReached += HandleEndReached;
        zPositionChecker.OnStartReached += HandleStartReached;
        countdownChecker.OnCountdownFinished += HandleCountdownFinished;
    }

    protected override void OnDisable()
    {
        NbRunnerSpawned--;
        zMovementController.OnMoveFinished -= HandleMoveFinished;
        zMovementController.OnGlobalZVelocityChanged -= HandleGlobalZVelocityChanged;
        questionResultDispatcher.OnAnswer -= HandleAnswer;
        zPositionChecker.OnEndReached -= HandleEndReached;
        zPositionChecker.OnStartReached -= HandleStartReached;
        countdownChecker.OnCountdownFinished -= HandleCountdownFinished;
    }

    protected override void OnStart()
    {
        // MaxSpeed is meant over the belt's surface. With 6 and a belt at 2, the runner moves at 4
        // in the world, and HandleGlobalZVelocityChanged turns that back into a Speed of 6.
        maxSpeedOnConveyor = MaxSpeed - ConveyorBelt.Speed;
        if (maxSpeedOnConveyor <= 0) Log.Warning("Runner - Boost : maximumSpeed <= 0");
        zMovementController.SetConstantMovement(RunningZVelocityPerSec);
    }

    void Spawn()
    {
        avatarGO.SetActive(true);
        isSpawned = true;
    }

    void StartRunning(float startAnimTime)
    {
        SetRunning(true);
        zMovementController.StartMoving();
        avatar.Run(startAnimTime);
    }

    void StopRunning()
    {
        SetRunning(false);
        ChangeSpeed(0);
        zMovementController.StopMoving();
        avatar.StopRunning();
    }

    void SetRunning(bool isRunning)
    {
        IsRunning = isRunning;
        // A kinematic body isn't pushed by forces or collisions, so a runner that stands or is in
        // free fall goes only where the code puts it.
        rb.IsKinematic = !isRunning;
        foreach (var collider in colliderToEnabledWhenStartRunning) collider.Enabled = isRunning;
    }

    void ChangeSpeed(float speed)
    {
        Speed = speed;
        avatar.ChangeSpeed(speed);
    }

    /// <summary>
    /// The belt runs against the runner: a velocity of 0 means running at the belt's own speed, and
    /// being carried back at that speed gives 0.
    /// </summary>
    void HandleGlobalZVelocityChanged(float velocity) => ChangeSpeed(ConveyorBelt.Speed + velocity);

    void Trace(string line)
    {
        if (isLocalPlayer) Log.Info(line);
    }
}
