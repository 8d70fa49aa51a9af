namespace Tavrin.Engine;

/// <summary>The design space that everything is laid out in, whatever the window's size. Its origin is the lower left corner.</summary>
public static class Screen
{
    public const int Width = 1080, Height = 1920;

    /// <summary>The density of the phone that the design space stands for.</summary>
    public const float Dpi = 420;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch covers.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);

    /// <summary>Draws the current frame into a picture. Set by a host that has a window.</summary>
    public static Func<Picture>? Capturer { get; set; }

    /// <summary>What is on screen now, or null without a window.</summary>
    public static Picture? Capture() => Capturer?.Invoke();
}
