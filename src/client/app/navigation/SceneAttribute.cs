namespace Tavrin.Navigation;

/// <summary>Marks a text that holds a scene's name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SceneAttribute : Attribute;
