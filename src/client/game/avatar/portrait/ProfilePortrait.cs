namespace Pelko;

/// <summary>Keeps a portrait on the look that the player's profile holds, which a save changes before the server has heard of it.</summary>
public sealed class ProfilePortrait(AvatarPortrait portrait) : Component
{
    string? shown;

    public static SceneObject Create(float diameter) =>
        AvatarPortrait.Create(out var portrait, diameter, Tone.Aqua).With(new ProfilePortrait(portrait));

    protected override void OnFrame()
    {
        string? look = UserManager.Instance.Profile.Avatar;
        if (look != shown && !string.IsNullOrEmpty(look)) portrait.Show(shown = look);
    }
}
