namespace Pelko.Desktop;

/// <summary>What the drawing of the scene gives up, in this order, when frames cost more than thirty a second allow.</summary>
public enum Economy
{
    /// <summary>Nothing: the scene is drawn at twice the window's size and halved, which smooths its edges.</summary>
    None,

    /// <summary>The scene, and every showcase filmed for the interface, is drawn at the window's size: edges step, but the pixels to fill are a quarter.</summary>
    WindowSizedScene,

    /// <summary>Also, only what stands large in the picture gets its ink line, for each line draws its body a second time.</summary>
    FewerInkLines,

    /// <summary>Also, the scene is drawn at three quarters of the window's size and stretched, which softens it, for half the pixels.</summary>
    SmallerScene,

    /// <summary>Also, no part gets an ink line; the outlines that pick out a player stay.</summary>
    NoInkLines,

    /// <summary>Last, the scene is drawn at three fifths of the window's size, for a third of its pixels: blurred, but at thirty a second.</summary>
    SmallestScene,
}

/// <summary>
/// Steps down the <see cref="Economy"/> ladder when frames run late, and back up once the machine has room again. A frame is timed
/// by the drawing alone, not by the wait that caps the rate, so a machine that barely keeps up is seen to.
/// </summary>
public sealed class FrameEconomy
{
    const int MostWindowPixels = 1_200_000;

    // A frame is late well before its whole share, which the game's logic and the ragged tail of frames also need.
    const float Budget = 1 / 30f, Late = 0.85f * Budget, Roomy = 0.72f * Budget;

    const int LateFramesBorne = 6, FramesToMeasureAStep = 12;
    const float Smoothing = 0.15f, FirstCalmSeconds = 2;

    static readonly int Last = Enum.GetValues<Economy>().Length - 1;

    // The cost of each step over the one below it, as last seen when it was given up; a guess until then.
    readonly float[] costOverNext = [.. Enum.GetValues<Economy>().Select(_ => 2f)];
    float typical, typicalBeforeStep, calm, calmNeeded = FirstCalmSeconds;
    int lateness, framesSinceStep;
    bool steppedUp;

    public Economy Current { get; private set; }

    /// <summary>The size of the picture of the scene over the window's.</summary>
    public float ScaleFor(Viewport viewport) => Current switch
    {
        Economy.None => viewport.Width * viewport.Height <= MostWindowPixels ? 2 : 1,
        Economy.SmallestScene => 0.6f,
        >= Economy.SmallerScene => 0.75f,
        _ => 1,
    };

    /// <summary>
    /// Takes the time that a frame of the scene took to draw. A frame over twice the late mark cost the player a frame besides, and
    /// counts as two late ones; a single long frame, such as a scene load, counts no more than that.
    /// </summary>
    public void Record(float seconds)
    {
        typical = framesSinceStep == 0 ? Math.Min(seconds, 2 * Budget) : typical + Smoothing * (Math.Min(seconds, 2 * Budget) - typical);
        if (framesSinceStep < int.MaxValue) framesSinceStep++;
        if (framesSinceStep == FramesToMeasureAStep && !steppedUp && Current > Economy.None && typical > 0)
            costOverNext[(int)Current - 1] = Math.Max(1, typicalBeforeStep / typical);

        bool isLate = seconds > Late;
        lateness = Math.Max(0, lateness + (!isLate ? -1 : seconds > 2 * Late ? 2 : 1));
        if (lateness >= LateFramesBorne && Current < (Economy)Last)
        {
            // A step up that did not hold makes the next try wait twice as long.
            if (steppedUp && framesSinceStep < FramesToMeasureAStep * 10) calmNeeded *= 2;
            Step(+1);
            return;
        }

        bool hasRoomAbove = Current > Economy.None && framesSinceStep >= FramesToMeasureAStep && typical * costOverNext[(int)Current - 1] < Roomy;
        calm = hasRoomAbove ? calm + Math.Max(seconds, Budget) : 0;
        if (calm >= calmNeeded) Step(-1);
    }

    void Step(int direction)
    {
        typicalBeforeStep = typical;
        Current += direction;
        steppedUp = direction < 0;
        (lateness, calm, framesSinceStep) = (0, 0, 0);
    }
}
