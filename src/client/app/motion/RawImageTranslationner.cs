/*
 * Each frame moves the Min of the image's texture rectangle by movementOverTime per second, and
 * does nothing without an image.
 */
namespace Pelko;

/// <summary>Slides the texture of an image.</summary>
public sealed class RawImageTranslationner : Component
{
    public Image? rawImage;
    public Vector2 movementOverTime;

    protected override void OnFrame() =>
        rawImage?.UvRect = rawImage.UvRect with { Min = rawImage.UvRect.Min + movementOverTime * Time.Delta };
}
