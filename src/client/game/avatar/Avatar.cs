/*
 * Holds the references that CharacterTemplate.Create fills in, and passes badges and random looks
 * on to the builder. The string readers are static, so a gender or skin can be read without a
 * character.
 */
namespace Pelko;

/// <summary>The base of every character: it ties the builder, the face and the three presentation players together.</summary>
public class Avatar : Component
{
    /// <summary>
    /// Read in OnAwake, so it has to be set before then, with Builder already assigned.
    /// </summary>
    public bool RandomAvatar;
    public SceneObject Body = null!;
    public AvatarBuilder Builder = null!;
    public AvatarAnimator Animator = null!;
    public AvatarFXPlayer FXPlayer = null!;
    public AvatarAudioPlayer AudioPlayer = null!;
    public AvatarExpression Expression = null!;

    public static AvatarGender GetGenderFromString(string? avatar) =>
        AvatarString.ReadChoice<AvatarGender>(avatar, AvatarString.GenderField);

    public static AvatarSkin GetSkinFromString(string? avatar) => AvatarString.ReadChoice<AvatarSkin>(avatar, AvatarString.SkinField);

    public void SetBadge(GameRank rank) => SetBadge((int)rank);

    public void SetBadge(int badgeIndex) => Builder.SetBadge(badgeIndex);

    protected override void OnAwake()
    {
        if (RandomAvatar) Builder.Randomize();
    }
}
