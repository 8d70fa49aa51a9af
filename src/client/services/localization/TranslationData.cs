namespace Tavrin.Localization;

/// <summary>A key's text in the language with the id <paramref name="Lang"/>.</summary>
public readonly record struct TranslationData(int Lang, string Value);
