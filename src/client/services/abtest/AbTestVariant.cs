namespace Tavrin.AbTest;

/// <summary>One look of a widget, and the value of the key that selects it.</summary>
public record AbTestVariant(string AbTestValue);

public sealed record AbTestTextVariant(string AbTestValue, string? TextValue) : AbTestVariant(AbTestValue);

public sealed record AbTestSpriteVariant(string AbTestValue, Sprite? SpriteValue) : AbTestVariant(AbTestValue);

public sealed record AbTestImageColorVariant(string AbTestValue, Color ImageColor) : AbTestVariant(AbTestValue);

public sealed record AbTestObjectVariant(string AbTestValue, SceneObject? ObjectValue) : AbTestVariant(AbTestValue);

public sealed record AbTestLocalizeVariant(string AbTestValue, string? LocalizeKeyValue) : AbTestVariant(AbTestValue);
