namespace Pelko.Desktop;

/// <summary>Decides whether the scene is drawn at twice the window's size: not in a large window, nor while frames run late.</summary>
public sealed class Supersampling
{
    const int MostWindowPixels = 1_200_000, LateFramesBorne = 20;
    const float LateFrame = 1 / 26f;

    int lateness;
    float pause = 8, pauseLeft;

    public int FactorFor(Viewport viewport) => pauseLeft <= 0 && viewport.Width * viewport.Height <= MostWindowPixels ? 2 : 1;

    /// <summary>A single long frame, such as a scene load, counts no more than any other late one.</summary>
    public void Record(float frameSeconds)
    {
        bool isLate = frameSeconds > LateFrame;
        if (pauseLeft > 0)
        {
            if (!isLate) pauseLeft -= frameSeconds;
            return;
        }
        lateness = Math.Max(0, lateness + (isLate ? 1 : -1));
        if (lateness < LateFramesBorne) return;
        // Each failed attempt doubles the wait, so that a slow machine does not keep stuttering.
        (lateness, pauseLeft, pause) = (0, pause, pause * 2);
    }
}
