/*
 * Ends the race for one runner: a win over the front edge, a loss over the back edge or when the
 * time runs out. Finish stops the countdown and sets the flag that makes a later edge or timeout
 * raise no second result. A win comes in two steps, with OnWin only after a last boost.
 */
namespace Pelko.Race;

// The win and the two losses.
public sealed partial class Runner
{
    public void Lose()
    {
        Finish();
        OnLose?.Invoke();
    }

    void Finish()
    {
        isGameFinished = true;
        countdownChecker.Stop();
    }

    void HandleEndReached()
    {
        Trace("Runner - HandleEndReached");
        if (!isGameFinished) Win();
    }

    void Win()
    {
        Trace("Runner - Win");
        Finish();
        // Tells HandleMoveFinished that the move started below is the last one, whose end raises
        // OnWin.
        hasWon = true;
        zMovementController.Boost(Rng.Range(MinDistanceToRunAfterEnd, MaxDistanceToRunAfterEnd), Acceleration, MaxSpeed);
    }

    void HandleFinalBoostFinished()
    {
        Trace("Runner - HandleFinalBoostFinished");
        StopRunning();
        avatar.Win();
        OnWin?.Invoke();
    }

    void HandleStartReached()
    {
        Trace("Runner - HandleStartReached");
        LoseByDistance();
    }

    void LoseByDistance()
    {
        StopRunning();
        OnFreeFall?.Invoke();
        avatar.FreeFall();
        // A runner that has already lost can still go over the edge: it falls, but doesn't lose a
        // second time.
        if (isGameFinished) return;
        Trace("Runner - LoseByDistance : finishing the game");
        avatar.LoseByDistance();
        OnLoseByDistance?.Invoke();
        Lose();
    }

    void HandleCountdownFinished()
    {
        Trace("Runner - HandleCountdownFinished");
        LoseByTime();
    }

    void LoseByTime()
    {
        avatar.LoseByTime();
        zMovementController.CancelMove();
        zMovementController.SetConstantMovement(OnLoseZVelocityPerSec);
        if (isGameFinished) return;
        Trace("Runner - LoseByTime : finishing the game");
        OnLoseByTime?.Invoke();
        Lose();
    }
}
