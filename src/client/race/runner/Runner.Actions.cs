/*
 * Turns answers into queued actions and starts one when no other is running. The end of a move
 * clears both flags and takes the next from the queue, so two quick right answers give two boosts
 * in turn. Once the game is finished nothing is added or started, and what is left waits for the
 * reset to clear it.
 */
namespace Pelko.Race;

// Answers become boosts and falls, which run one at a time in the order of the answers.
public sealed partial class Runner
{
    readonly Queue<RunnerAction> actionQueue = [];

    enum RunnerAction { Boost, Fall }

    public bool isActionInProgress => IsBoosting || IsFalling;

    public void HandleAnswer(bool isCorrect, Question? question, Answer? answer, float answerTime)
    {
        if (isGameFinished) return;
        if (isCorrect)
        {
            avatar.GoodAnswer();
            AddActionInQueue(RunnerAction.Boost);
        }
        else
        {
            avatar.BadAnswer();
            // Before the first boost the runner isn't on the move, so a wrong answer only shows on
            // the avatar.
            if (IsRunning) AddActionInQueue(RunnerAction.Fall);
        }
    }

    void AddActionInQueue(RunnerAction action)
    {
        if (isGameFinished) return;
        actionQueue.Enqueue(action);
        CheckActionInQueue();
    }

    void CheckActionInQueue()
    {
        if (isActionInProgress || !actionQueue.TryDequeue(out var action)) return;
        if (action == RunnerAction.Boost) Boost();
        else Fall();
    }

    void Boost()
    {
        IsBoosting = true;
        if (IsRunning)
        {
            zMovementController.Boost(BoostDistance, Acceleration, maxSpeedOnConveyor);
            avatar.Boost();
            return;
        }

        // A standing runner must be set moving first, or the boost would never step.
        StartRunning(0);
        zMovementController.FirstBoost(FirstBoostDistance, FirstBoostFullSpeedDistance, MaxSpeed, maxSpeedOnConveyor);
        avatar.FirstBoost();
        OnFirstBoost?.Invoke();
    }

    void Fall()
    {
        IsFalling = true;
        ChangeSpeed(0);
        rb.Mass = defaultMass + massToAddWhenFalling;
        zMovementController.Fall(FallingZVelocityPerSec, FallTime);
        avatar.Fall();
    }

    void HandleMoveFinished()
    {
        // A win also sets isGameFinished, so after the final boost nothing more is taken from the
        // queue.
        if (hasWon) HandleFinalBoostFinished();
        if (isGameFinished) return;
        if (IsBoosting) avatar.StopBoosting();
        if (IsFalling) rb.Mass = defaultMass;
        (IsBoosting, IsFalling) = (false, false);
        CheckActionInQueue();
    }
}
