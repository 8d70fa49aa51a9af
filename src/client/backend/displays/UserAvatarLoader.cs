namespace Pelko;

/// <summary>Dresses a character as the player. A player who has no look yet is given a random one, which the server then keeps.</summary>
public sealed class UserAvatarLoader(Avatar targetAvatar) : Component
{
    static UserManager User => UserManager.Instance;

    public void UpdateAvatar()
    {
        var builder = targetAvatar.Builder;
        string? shown = builder.GetValue();
        if (shown is not null && shown == User.Profile.Avatar) return;
        Log.Info($"UserAvatarLoader - UpdateAvatar() {shown}");
        if (string.IsNullOrEmpty(User.Profile.Avatar))
        {
            builder.Randomize();
            User.Profile.SetAvatar(builder.GetValue());
            User.UpdateUser();
            return;
        }
        targetAvatar.SetBadge(User.XpLevel.Rank);
        builder.Load(User.Profile.Avatar);
    }

    /// <summary>Follows the profile until the loader is disabled. Enabling it again does not do this by itself.</summary>
    public void Subscribe()
    {
        User.OnUserRefreshed -= UpdateAvatar;
        User.OnUserRefreshed += UpdateAvatar;
    }

    protected override void OnStart()
    {
        UpdateAvatar();
        Subscribe();
    }

    protected override void OnDisable() => User.OnUserRefreshed -= UpdateAvatar;
}
