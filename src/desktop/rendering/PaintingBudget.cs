namespace Pelko.Desktop;

/// <summary>
/// How many pixels a frame paints while it waits, however many times it asks: the interface, the scene's sets and the showcases each
/// ask apart, and at a share each, a frame that opened a popup over a new set stalled for their sum.
/// </summary>
public sealed class PaintingBudget(long pixelsPerFrame)
{
    long spent;

    /// <summary>Whether the raster is painted now rather than in the background, which then counts it against this frame.</summary>
    /// <param name="isText">A text goes now whatever is left, or a text that changes would blink out; it still counts.</param>
    /// <param name="mustWait">Whether every picture must be shown in this frame, as in the first frame or a picture of the screen.</param>
    public bool TakeNow(long pixels, bool isText, bool mustWait = false)
    {
        // A picture larger than the whole share still goes at once in a frame that paints nothing else.
        bool now = isText || mustWait || spent == 0 || spent + pixels <= pixelsPerFrame;
        if (now) spent += pixels;
        return now;
    }

    public void NextFrame() => spent = 0;
}
