/*
 * Checks that what is on screen follows the player's data, first through the real home and profile
 * screens, then on a lone tint component. The first test changes the name through its popup and
 * the level directly.
 */
using Tavrin.Navigation;

namespace Pelko.Tests;

public sealed class DisplayTests
{
    [Fact]
    public void TheNameAndTheLevelTitleFollowThePlayer() => Journey.Run(game =>
    {
        game.ReachHome();
        game.Click("Avatar");
        game.Wait(0.6f);
        Assert.True(game.Shows("New player") && game.Shows("Newcomer"));

        game.Click("EditPseudo");
        game.AwaitPopup<InputPopupView>();
        game.Type("Mika");
        game.Press(Key.Enter);
        // Waits for both the popup to be gone and the new name to appear, since either alone could
        // come first.
        game.Until(() => PopupView.AllPopups.Count == 0 && game.Shows("Mika"), seconds: 5);
        Assert.False(game.Shows("New player"));
        Assert.NotNull(game.FindButton("Save"));

        UserManager.Instance.XpLevel.SetDataFromLevelUp(new ApiData.LevelUp { xpLevel = 10 });
        Assert.True(game.Shows("Contestant"));
    });

    [Fact]
    public void ASkinTintHoldsOnlyWhileItIsEnabled() => Sandbox.Run(_ =>
    {
        var sprite = new SpriteRenderer();
        var tint = Scenes.CreatePersistent("Tint", new UserAvatarSkinColor { targetSpriteRenderer = sprite });
        Assert.Equal(Color.Clear, sprite.Color);

        tint.Enabled = false;
        // A skin chosen while disabled leaves the sprite white but is remembered, so enabling the
        // tint applies it without another call.
        tint.SetSkin(AvatarSkin.Dark);
        Assert.Equal(Color.White, sprite.Color);

        tint.Enabled = true;
        Assert.Equal(Palette.DarkSkin, sprite.Color);
    });
}
