/*
 * Animates an image's size, alpha and border scale from their base values towards targets, one
 * step per frame. OnAwake records the base size and colour, Pulse moves away from them, and
 * StopAnimation puts them back and, when looping, starts the next pulse. To end a looping effect
 * for good, clear loop before calling StopAnimation.
 */
namespace Pelko;

/// <summary>Swells and fades its image, like a ripple.</summary>
public sealed class PulseEffect : Component
{
    public bool startOnEnable = true, loop = true;
    public float animationTime = 1, targetAlphaValue, targetSizeTransformValue = 125, targetPixelPerUnits = 0.5f;

    Image image = null!;
    Vector2 baseSize;
    Color baseColor;

    public void StartAnimation() => StartRoutine(Pulse());

    /// <summary>With <see cref="loop"/> set, the next pulse starts at once.</summary>
    public void StopAnimation()
    {
        StopAllRoutines();
        (RectNode.SizeDelta, image.Color, image.PixelsPerUnitMultiplier) = (baseSize, baseColor, 1);
        if (loop) StartAnimation();
    }

    protected override void OnAwake()
    {
        image = Get<Image>()!;
        (baseSize, baseColor) = (RectNode.SizeDelta, image.Color);
    }

    protected override void OnEnable()
    {
        if (startOnEnable) StartAnimation();
    }

    IEnumerable<Wait> Pulse()
    {
        float firstAlpha = image.Color.A;
        // With an animationTime of 2 and frames of 0.02 s, t grows by 0.01, which makes about 100
        // steps. The loop ends before t = 1 is drawn.
        for (float t = 0; t < 1; t += Time.Delta / animationTime)
        {
            image.Color = baseColor.WithAlpha(Maths.Lerp(firstAlpha, targetAlphaValue, t));
            RectNode.SizeDelta = Vector2.Lerp(baseSize, new Vector2(targetSizeTransformValue), t);
            image.PixelsPerUnitMultiplier = Maths.Lerp(1, targetPixelPerUnits, t);
            yield return Wait.NextFrame;
        }
        StopAnimation();
    }
}
