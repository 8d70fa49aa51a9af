/*
 * Gives TargetImage the selected variant's sprite; a missing variant or sprite leaves the current
 * one.
 */
namespace Tavrin.AbTest;

/// <summary>Varies an image's sprite.</summary>
public sealed class AbTestSprite : AbTestBase<AbTestSpriteVariant>
{
    public Image? TargetImage;

    public override void ApplyVariant(AbTestSpriteVariant? variant)
    {
        if (variant?.SpriteValue is { } sprite) TargetImage?.Sprite = sprite;
    }
}
