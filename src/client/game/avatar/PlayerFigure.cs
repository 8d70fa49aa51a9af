/*
 * Builds a posing character from the close-up catalogue, attaches its look loader and calls Appear
 * whenever a build completes.
 */
namespace Pelko;

/// <summary>The player's own character, on show.</summary>
public static class PlayerFigure
{
    public static SceneObject Create()
    {
        var avatar = new Avatar();
        var figure = CharacterTemplate.Create(avatar, AvatarControllers.Posing, AvatarCatalogue.CloseUp).With(new UserAvatarLoader(avatar));
        avatar.Builder.OnBuildComplete += avatar.Animator.Appear;
        return figure;
    }
}
