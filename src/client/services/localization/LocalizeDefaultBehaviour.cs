namespace Tavrin.Localization;

/// <summary>What is shown for a key that no language has a text for.</summary>
public enum LocalizeDefaultBehaviour { UseLocalizeKey, EmptyString, CustomString }
