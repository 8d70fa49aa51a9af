/*
 * Walks through the avatar tester's panel: saves a look, randomizes, loads the saved one back,
 * then clicks the buttons in turn, which fails if one breaks.
 */
namespace Pelko.Tests.Avatars;

public sealed class AvatarTesterTests
{
    [Fact]
    public void ThePanelKeepsALookAndEveryButtonFindsItsContent() => Journey.Run(game =>
    {
        game.ReachHome();
        HomeScreenView.Instance!.Hide();
        Scenes.Load(AvatarTester.SceneName);
        var builder = Scenes.Active.GetInChildren<Avatar>()!.Builder;
        string? first = builder.GetValue();
        game.Click("Save");
        game.Click("Randomize");
        Assert.NotEqual(first, builder.GetValue());
        game.Click("Load");
        Assert.Equal(first, builder.GetValue());

        game.Click("Add points");
        game.Wait(0.6f);
        game.Picture("avatar-tester");
        // The first button is left out of the round, and Panel is clicked only afterwards because
        // it hides the others.
        foreach (var button in Scenes.Active.GetAllInChildren<Button>().Skip(1))
        {
            game.Click(button.SceneObject.Name);
            game.Wait(0.4f);
        }
        game.Click("Panel");
        Assert.Null(game.FindButton("Save"));
    });
}
