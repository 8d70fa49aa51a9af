namespace Pelko.Race;

/// <summary>The race's tuning that the server does not send.</summary>
public sealed class RaceData
{
    public float MinDistanceToRunAfterEnd = 1.2f, MaxDistanceToRunAfterEnd = 2.5f;
    public float FallTime = 3;

    /// <summary>Relative to the surface under the runner.</summary>
    public float MaxSpeed = 10;

    public float Acceleration = 3;

    /// <summary>The jog of a runner who is out of time, relative to the belt.</summary>
    public float OnLoseSpeed = 1;

    public float JumpTime = 1, FirstJumpTime = 1;

    /// <summary>Height over the jump's progress, from 0 to 1.</summary>
    public required Curve JumpCurve, FirstJumpCurve;

    public bool SpawnBots = true;
    public float MaxTimeToAnswer = 8;

    /// <summary>Runners wanted, the player included, by local hour.</summary>
    public required Curve TargetNbRunnerByHour;

    public float BotsGoodAnswerChance = 0.7f;
}
