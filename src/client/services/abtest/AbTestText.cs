/*
 * Gives TargetText the selected variant's text; null leaves the label alone, an empty text clears
 * it.
 */
namespace Tavrin.AbTest;

/// <summary>Varies a label's text.</summary>
public sealed class AbTestText : AbTestBase<AbTestTextVariant>
{
    public Label? TargetText;

    public override void ApplyVariant(AbTestTextVariant? variant)
    {
        if (variant?.TextValue is { } text) TargetText?.Text = text;
    }
}
