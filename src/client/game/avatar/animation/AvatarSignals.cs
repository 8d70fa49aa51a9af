/*
 * AvatarControllers builds its triggers and conditions from these strings, so code that raises
 * them should use the constants too; case matters, as "idle" is a trigger and "Idle" a state.
 */
namespace Pelko;

/// <summary>The triggers, parameters and states by which a character's controllers are addressed.</summary>
static class AvatarSignals
{
    public const string Appear = "appear", Idle = "idle", Focus = "focus", Win = "win", Lose = "lose";
    public const string Buzz = "buzz", Correct = "correct", Wrong = "wrong", Electrocute = "electrocute", Clap = "clap";
    public const string Punch = "punch", Fatal = "fatal", Hit = "hit", KO = "ko";
    public const string Jump = "jump", Fall = "fall", FallAbyss = "fallAbyss";

    public const string IsRunning = "isRunning", JumpId = "jumpId", Speed = "speed";

    /// <summary>
    /// State names, not triggers, used by the Running controller.
    /// </summary>
    public const string RunningState = "Running", OnMarksState = "OnMarks";
}
