namespace Pelko;

/// <summary>Marks a setting that holds the number of a render layer.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LayerAttribute : Attribute;
