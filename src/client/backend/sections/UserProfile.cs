using System.Runtime.CompilerServices;
using Tavrin.Cache;
using Tavrin.Localization;
using Tavrin.VKeyboard;

namespace Pelko;

/// <summary>Who the player is. The setters flag what they change for the next update of the server.</summary>
public sealed class UserProfile() : Cachable(UserManager.SectionLifetime)
{
    /// <summary>What the partner portal is told about a player who has no zone.</summary>
    public const int DefaultGeoZoneId = 8;

    const int HighestTitledLevel = 100;

    public string? Pseudo, Avatar;
    public string? GeoZoneId, CountryCode;
    public string? Fuid;
    public int LanguageId;
    public float Rating;

    readonly Dictionary<string, int> revisionByField = [];
    (string? Text, int Level, int? LanguageId) title;

    /// <summary>Counts the changes made on this device.</summary>
    internal int Revision { get; private set; }

    /// <summary>The last revision that the server is known to have.</summary>
    internal int ConfirmedRevision { get; set; }

    /// <summary>The title of a level, in the form that suits the avatar's gender.</summary>
    public static string GetNickname(int level, string? avatar)
    {
        string key = $"nickname.level{level}";
        if (!LocalizationManager.Instance.HasLocalization(key))
        {
            Log.Warning($"UserProfile - GetNickname() - No localization key found for \"{key}\"");
            return "";
        }
        string[] forms = key.Localize().Split('#');
        return forms.Length > 1 && Pelko.Avatar.GetGenderFromString(avatar) == AvatarGender.Female ? forms[1] : forms[0];
    }

    /// <summary>The title of the player's level.</summary>
    public string GetNickname()
    {
        int level = Math.Clamp(UserManager.Instance.XpLevel.Level, 1, HighestTitledLevel);
        int? languageId = LocalizationManager.Instance.GetCurrentLanguage()?.LanguageId;
        if (string.IsNullOrWhiteSpace(title.Text) || title.Level != level || title.LanguageId != languageId)
            title = (GetNickname(level, Avatar), level, languageId);
        return title.Text;
    }

    public AvatarGender GetAvatarGender() => Pelko.Avatar.GetGenderFromString(Avatar);

    public AvatarSkin GetAvatarSkin() => Pelko.Avatar.GetSkinFromString(Avatar);

    public VKeyboardStandard GetKeyboardStandard() => GeoZoneId is "8" or "10" ? VKeyboardStandard.Azerty : VKeyboardStandard.Qwerty;

    public void SetPseudo(string? value) => Change(ref Pseudo, value);
    public void SetAvatar(string? value) => Change(ref Avatar, value);
    public void SetCountryCode(string? value) => Change(ref CountryCode, value);
    public void SetFuid(string? value) => Change(ref Fuid, value);
    public void SetLanguageId(int value) => Change(ref LanguageId, value);

    public void SetRating(float value)
    {
        if (Rating == value) return;
        Rating = value;
        SaveInCache();
    }

    /// <summary>Takes the server's profile, but for the changes that the server has yet to receive.</summary>
    public void SetData(ApiData.User.ProfileData data) => SetData(data, ConfirmedRevision);

    /// <param name="data">The server's profile.</param>
    /// <param name="knownRevision">The revision that the server had when it was asked.</param>
    internal void SetData(ApiData.User.ProfileData data, int knownRevision)
    {
        if (IsKnown(nameof(Pseudo))) Pseudo = data.pseudo;
        if (IsKnown(nameof(Avatar))) Avatar = data.avatar;
        if (IsKnown(nameof(CountryCode))) CountryCode = data.countryCode;
        if (IsKnown(nameof(LanguageId))) LanguageId = data.languageId;
        if (IsKnown(nameof(Fuid))) Fuid = data.fuid;
        GeoZoneId = data.geoZoneId;
        Rating = data.rating;
        LocalizationManager.Instance.SetCurrentLanguage(LanguageId);
        SaveInCache(force: true);

        bool IsKnown(string name) => revisionByField.GetValueOrDefault(name) <= knownRevision;
    }

    void Change<T>(ref T member, T value, [CallerArgumentExpression(nameof(member))] string name = "")
    {
        if (EqualityComparer<T>.Default.Equals(member, value)) return;
        member = value;
        revisionByField[name] = ++Revision;
        SaveInCache();
        UserManager.Instance.NeedToUpdateServer = true;
    }
}
