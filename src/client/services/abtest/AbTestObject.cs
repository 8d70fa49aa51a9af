namespace Tavrin.AbTest;

/// <summary>Activates one variant's object and none of the others'. Without a usable variant, the default value's serves.</summary>
public sealed class AbTestObject : AbTestBase<AbTestObjectVariant>
{
    public override void ApplyVariant(AbTestObjectVariant? variant)
    {
        if (!Activate(variant)) Activate(GetVariant(DefaultValue));
    }

    /// <summary>Says whether the variant was one of the list's, with an object.</summary>
    bool Activate(AbTestObjectVariant? chosen)
    {
        if (chosen is null || Variants is null) return false;
        foreach (var variant in Variants) variant.ObjectValue?.SetActive(variant.ObjectValue == chosen.ObjectValue);
        return chosen.ObjectValue is not null && Variants.Contains(chosen);
    }
}
