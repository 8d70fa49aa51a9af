/*
 * Moves the content by one scalar, Position, which runs from 0 to Range. Drag events move it
 * directly and gather speed; after release, OnFrame lets it coast, pulls it back inside the range,
 * or eases it to the destination set by GlideTo or the wheel.
 */
namespace Tavrin.Engine;

/// <summary>Slides content that is larger than this object, by drag or wheel. The content hangs from the top, or from the left.</summary>
public sealed class ScrollView(RectNode content, Axis axis = Axis.Vertical) : Component, IDragHandler
{
    const float WheelStep = 180, Friction = 5, SettleRate = 16, Stretch = 0.35f;

    /// <summary>
    /// Velocity is in units per second; dragged sums the drag steps since the last frame.
    /// </summary>
    float velocity, dragged;
    float? destination;
    bool isDragging;

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Position
    {
        get => axis == Axis.Vertical ? content.AnchoredPosition.Y : -content.AnchoredPosition.X;
        set => content.AnchoredPosition =
            axis == Axis.Vertical ? content.AnchoredPosition with { Y = value } : content.AnchoredPosition with { X = -value };
    }

    public float Range => Math.Max(0, (content.Size - RectNode.Size)[(int)axis]);

    public void GlideTo(float position) => (destination, velocity) = (position, 0);

    void IDragHandler.OnBeginDrag(Vector2 position) => (isDragging, destination, velocity) = (true, null, 0);

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        // Past either end the content follows at 0.35 of the drag, so 100 moves it by 35.
        float step = (axis == Axis.Vertical ? delta.Y : -delta.X) * (Position < 0 || Position > Range ? Stretch : 1);
        Position += step;
        dragged += step;
    }

    void IDragHandler.OnEndDrag(Vector2 position) => isDragging = false;

    /// <summary>
    /// Notches add to a glide under way: with a Range of 500, three single notches of -1 from 0 aim
    /// at 180, 360, then 500.
    /// </summary>
    void IDragHandler.OnScroll(float notches) => GlideTo(Math.Clamp((destination ?? Position) - notches * WheelStep, 0, Range));

    protected override void OnDisable() => (isDragging, destination, velocity) = (false, null, 0);

    protected override void OnFrame()
    {
        float delta = Time.UnscaledDelta;
        if (delta <= 0) return;
        if (isDragging) velocity = float.Lerp(velocity, dragged / delta, 0.5f);
        dragged = 0;
        if (isDragging) return;

        float position = Position + velocity * delta, rest = Math.Clamp(destination ?? position, 0, Range);
        // Coasting stops on leaving the range or at a speed of 5 or less.
        velocity = position == rest && Math.Abs(velocity) > 5 ? velocity * MathF.Exp(-Friction * delta) : 0;
        bool hasSettled = Math.Abs(rest - position) < 0.5f;
        // The exponential keeps the easing independent of the frame rate.
        Position = hasSettled ? rest : float.Lerp(rest, position, MathF.Exp(-SettleRate * delta));
        if (hasSettled) destination = null;
    }
}
