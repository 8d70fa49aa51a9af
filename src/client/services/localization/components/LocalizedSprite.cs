namespace Tavrin.Localization;

/// <summary>The sprite of one language.</summary>
public sealed record LocalizedSprite(int LanguageId, Sprite? Sprite);
