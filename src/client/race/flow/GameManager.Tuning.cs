/*
 * Keeps the tunable race values in static fields and turns them into the static settings of
 * runners, bots, questions, jumps and checkers. ApplyTuning changes only the fields here;
 * DeriveTuning, called when the manager awakes, passes them on. Distances given in belt lengths
 * are multiplied by the belt's size, so the belt and raceData must be assigned before then.
 */
namespace Pelko.Race;

// The values that the boot configuration may replace, and all that is derived from them.
public sealed partial class GameManager
{
    /// <summary>In belt lengths.</summary>
    public static float DistanceFirstBoost = 0.5f, DistanceBoost = 0.3f;

    /// <summary>In belt lengths a second.</summary>
    public static float DistanceLostByTime = 0.03f;

    /// <summary>
    /// Distance a second along Z; negated, it is also the velocity of a falling runner.
    /// </summary>
    public static float ConveyorSpeed = 3;

    /// <summary>In seconds.</summary>
    public static float LoseByTimeCountdown = 60, DelayBetweenQuestions = 1.8f;

    /// <summary>Takes over each value above 0, from the next race scene on.</summary>
    public static void ApplyTuning(ApiData.Boot.BootDataSettings.RaceData tuning)
    {
        // A field left at 0 keeps the value already held, so zero cannot be used to switch a
        // setting off.
        if (tuning.distanceBoost > 0) DistanceBoost = tuning.distanceBoost;
        if (tuning.distanceFirstBoost > 0) DistanceFirstBoost = tuning.distanceFirstBoost;
        if (tuning.distanceLostByTime > 0) DistanceLostByTime = tuning.distanceLostByTime;
        if (tuning.conveyorSpeed > 0) ConveyorSpeed = tuning.conveyorSpeed;
        if (tuning.loseByTimeCountdown > 0) LoseByTimeCountdown = tuning.loseByTimeCountdown;
        if (tuning.delayBetweenQuestions > 0) DelayBetweenQuestions = tuning.delayBetweenQuestions;
    }

    void DeriveTuning()
    {
        // The run-up is the gap between the starting line and the belt's back edge.
        float length = conveyorBelt.ZSize, runUp = Math.Abs(conveyorBelt.StartingLineZPosition - conveyorBelt.StartZPosition);
        conveyorBelt.InitWithSpeed(ConveyorSpeed);

        // Negative because a runner who gets no boost drifts towards the back edge: 0.03 on a belt
        // 20 long is 0.6 a second.
        Runner.RunningZVelocityPerSec = -DistanceLostByTime * length;
        Runner.BoostDistance = DistanceBoost * length;
        // The run-up is added because the first boost starts off the belt. With a length of 20 and
        // a run-up of 2, it covers 0.5 * 20 + 2 = 12 and ends halfway along the belt.
        Runner.FirstBoostDistance = DistanceFirstBoost * length + runUp;
        Runner.FirstBoostFullSpeedDistance = runUp + 1;
        Runner.FallingZVelocityPerSec = -ConveyorSpeed;
        // OnLoseSpeed is relative to the belt, so the belt's speed is taken off: 1 - 3 = -2, a jog
        // that still loses ground.
        Runner.OnLoseZVelocityPerSec = raceData.OnLoseSpeed - ConveyorSpeed;
        Runner.MaxSpeed = raceData.MaxSpeed;
        Runner.Acceleration = raceData.Acceleration;
        Runner.FallTime = raceData.FallTime;
        Runner.MinDistanceToRunAfterEnd = raceData.MinDistanceToRunAfterEnd;
        Runner.MaxDistanceToRunAfterEnd = raceData.MaxDistanceToRunAfterEnd;

        // Bots and player wait on the same delay, so tuning it changes the pace of both.
        BotQuestionResultDispatcher.DelayBetweenQuestions = DelayBetweenQuestions;
        BotQuestionResultDispatcher.GoodAnswerChance = raceData.BotsGoodAnswerChance;
        BotQuestionResultDispatcher.MaxTimeToAnswer = raceData.MaxTimeToAnswer;
        PlayerQuestionAsker.DelayBetweenQuestions = DelayBetweenQuestions;

        (XYMovementController.JumpTime, XYMovementController.JumpCurve) = (raceData.JumpTime, raceData.JumpCurve);
        (XYMovementController.FirstJumpTime, XYMovementController.FirstJumpCurve) = (raceData.FirstJumpTime, raceData.FirstJumpCurve);
        (XYMovementController.MinXPos, XYMovementController.MaxXPos) = (conveyorBelt.Bounds.Min.X, conveyorBelt.Bounds.Max.X);

        CountdownChecker.CountdownTime = LoseByTimeCountdown;
        (ZPositionChecker.StartZ, ZPositionChecker.EndZ) = (conveyorBelt.StartZPosition, conveyorBelt.EndZPosition);
    }
}
