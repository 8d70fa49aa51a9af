namespace Pelko;

/// <summary>The base of every character: it ties the builder, the face and the three presentation players together.</summary>
public class Avatar : Component
{
    public static AvatarGender GetGenderFromString(string? avatar) => AvatarString.ReadChoice<AvatarGender>(avatar, AvatarString.GenderField);

    public static AvatarSkin GetSkinFromString(string? avatar) => AvatarString.ReadChoice<AvatarSkin>(avatar, AvatarString.SkinField);
}
