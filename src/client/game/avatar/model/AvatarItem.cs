namespace Pelko;

/// <summary>One wearable item. Profiles store its id, so an id never changes.</summary>
/// <param name="Model">Without one, the item is neither built nor written into an avatar string.</param>
public sealed record AvatarItem(string Id, Func<SceneObject>? Model, AvatarGender Gender = AvatarGender.All)
{
    public const float UsualWeight = 100;

    /// <summary>The twin for the right hand or foot.</summary>
    public Func<SceneObject>? RightModel { get; init; }

    /// <summary>At 0 or less the item is never drawn, but can still be worn.</summary>
    public float RandomWeight { get; init; } = UsualWeight;
}
