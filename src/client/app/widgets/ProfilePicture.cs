/*
 * Chooses a picture's address and hands it to an image loader. LoadImage first sets the gender's
 * sprite as default and error picture, then passes the result of BuildUrl to LoadImageFromUrl,
 * which shows that sprite itself when there is no address. The build methods are static and need
 * no component.
 */
using Tavrin.Cache;

namespace Tavrin.Utilities;

/// <summary>Shows a player's social picture, else their avatar's, else a placeholder for their gender.</summary>
public class ProfilePicture : Component
{
    public const string GENDER_MALE = "M", GENDER_FEMALE = "F";

    /// <summary>A format of the picture's id, the size word and the gender word.</summary>
    public static string? AvatarPictureUrl = BuildSettings.Get("avatarPictureUrl");

    /// <summary>A format of the user's id and the size.</summary>
    public static string FacebookPictureUrl = BuildSettings.Get("socialPictureUrl");
    public static int AvatarSmallSize = 64, FacebookDefaultSize = 128;

    public ImageLoader? imageLoader;
    public Sprite? neutralSprite, maleSprite, femaleSprite;

    /// <summary>
    /// A social id wins over the player's id. The result is null when both are blank, or when the
    /// avatar format is needed but blank.
    /// </summary>
    public static string? BuildUrl(string? id, string? gender, string? fuid, int size) =>
        !string.IsNullOrWhiteSpace(fuid) ? BuildFacebookUrl(fuid, size)
        : string.IsNullOrWhiteSpace(id) ? null
        : BuildAvatarUrl(id, gender, size);

    public static string BuildFacebookUrl(string fuid, int size) =>
        string.Format(FacebookPictureUrl, Uri.EscapeDataString(fuid), size == 0 ? FacebookDefaultSize : size);

    public static string? BuildAvatarUrl(string id, string? gender, int size)
    {
        if (string.IsNullOrWhiteSpace(AvatarPictureUrl)) return null;
        string genderWord = gender switch { GENDER_FEMALE => "female", GENDER_MALE => "male", _ => "neutral" };
        // A size of 64 gives "small" and 65 gives "big"; 0, which stands for 128 in a social
        // picture, is small here.
        return string.Format(AvatarPictureUrl, Uri.EscapeDataString(id), size > AvatarSmallSize ? "big" : "small", genderWord);
    }

    public void LoadImage(string? id, string? gender, string? fuid, int size)
    {
        imageLoader?.SetDefaultSprite(SpriteOf(gender));
        imageLoader?.SetOnErrorSprite(SpriteOf(gender));
        LoadImageFromUrl(BuildUrl(id, gender, fuid, size), gender);
    }

    public virtual void LoadImageFromUrl(string? url, string? gender)
    {
        if (string.IsNullOrWhiteSpace(url)) imageLoader?.SetSprite(SpriteOf(gender));
        else imageLoader?.SetUrl(url);
    }

    /// <summary>
    /// An unset male or female sprite also falls back to the neutral one.
    /// </summary>
    Sprite? SpriteOf(string? gender) =>
        gender switch { GENDER_MALE => maleSprite, GENDER_FEMALE => femaleSprite, _ => null } ?? neutralSprite;
}
