namespace Tavrin.Localization;

/// <summary>An object that belongs to one language.</summary>
public sealed record LocalizedObject(int LanguageId, SceneObject? TargetObject);
