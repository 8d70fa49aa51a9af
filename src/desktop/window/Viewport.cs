namespace Pelko.Desktop;

/// <summary>A rectangle of pixels in the shape of the game's screen.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public float PixelsPerUnit => (float)Height / Screen.Height;

    /// <summary>The largest one that fits in the middle of a window.</summary>
    public static Viewport Fitting(int width, int height)
    {
        float scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        int across = Math.Max(1, (int)MathF.Round(Screen.Width * scale)), down = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((width - across) / 2, (height - down) / 2, across, down);
    }
}
