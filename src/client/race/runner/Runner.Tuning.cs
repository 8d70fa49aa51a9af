namespace Pelko.Race;

// What all runners share. Each race scene derives it anew from its belt.
public sealed partial class Runner
{
    /// <summary>The drift of a running runner; negative.</summary>
    public static float RunningZVelocityPerSec { get; set; }

    public static float BoostDistance { get; set; }
    public static float FirstBoostDistance { get; set; }
    public static float FirstBoostFullSpeedDistance { get; set; }
    public static float MaxSpeed { get; set; }
    public static float Acceleration { get; set; }
    public static float FallingZVelocityPerSec { get; set; }
    public static float OnLoseZVelocityPerSec { get; set; }
    public static float FallTime { get; set; }
    public static float MinDistanceToRunAfterEnd { get; set; }
    public static float MaxDistanceToRunAfterEnd { get; set; }

    /// <summary>The runners that are enabled now, the player's included.</summary>
    public static int NbRunnerSpawned { get; private set; }
}
