/*
 * Gives TargetImage the selected variant's colour; without a variant or an image, nothing changes.
 */
namespace Tavrin.AbTest;

/// <summary>Varies an image's colour.</summary>
public sealed class AbTestImageColor : AbTestBase<AbTestImageColorVariant>
{
    public Image? TargetImage;

    public override void ApplyVariant(AbTestImageColorVariant? variant)
    {
        if (variant is not null) TargetImage?.Color = variant.ImageColor;
    }
}
