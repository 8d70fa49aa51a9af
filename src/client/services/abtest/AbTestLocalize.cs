namespace Tavrin.AbTest;

/// <summary>Carries a text key for each variant, and applies none.</summary>
public sealed class AbTestLocalize : AbTestBase<AbTestLocalizeVariant>;
