namespace Pelko;

/// <summary>The face material of one expression.</summary>
public readonly record struct AvatarExpressionMaterial(AvatarExpressionType Type, Material Material);
