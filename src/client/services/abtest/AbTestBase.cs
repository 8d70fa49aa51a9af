/*
 * Looks up the value of Key, finds the variant with that value and hands it to the subclass's
 * override of ApplyVariant, on awake, on enable or on request.
 */
namespace Tavrin.AbTest;

/// <summary>Shows the variant that the value of an A/B key selects.</summary>
public abstract class AbTestBase<TVariant> : Component where TVariant : AbTestVariant
{
    public string? Key, DefaultValue;
    public bool ApplyOnStart = true, ApplyOnEnable;
    public List<TVariant>? Variants;

    /// <summary>
    /// The first match wins. A missing list or an unknown value gives null, which overrides must
    /// accept.
    /// </summary>
    public TVariant? GetVariant(string? value) => Variants?.Find(variant => variant.AbTestValue == value);

    public void ApplyVariant() => ApplyVariant(AbTestManager.Instance.GetValue(Key, DefaultValue));

    public void ApplyVariant(string? value) => ApplyVariant(GetVariant(value));

    public virtual void ApplyVariant(TVariant? variant) { }

    protected override void OnAwake()
    {
        if (ApplyOnStart) ApplyVariant();
    }

    protected override void OnEnable()
    {
        if (ApplyOnEnable) ApplyVariant();
    }
}
