using Pelko.Race;

namespace Pelko.Tests;

public sealed class RaceCameraTests
{
    /// <summary>
    /// Behind the player the question card hides the belt, and its back edge with it, from the camera that follows: a bot swept
    /// off that edge anywhere up to eight metres behind the player must still be seen falling, between the card and the top.
    /// </summary>
    [Theory]
    [InlineData(1, 0.6f, true)]
    [InlineData(2.5f, 0.8f, true)]
    [InlineData(4, 1.2f, true)]
    [InlineData(5.5f, 0.8f, true)]
    [InlineData(7, 1.2f, true)]
    [InlineData(8, 0.8f, true)]
    [InlineData(4.5f, 12, false)]
    [InlineData(16, 0.8f, false)]
    public void ABotSweptOffTheBackEdgeIsSeenFallingAboveTheCardWhereverThePlayerIs(float playerZ, float botZ, bool seen) =>
        Sandbox.Run(game =>
        {
            var manager = RaceRig.Load(game);
            var (player, camera) = (manager.playerRunner, Scenes.Find<CameraController>()!);
            player.Appear();
            player.Answers(true);
            game.Until(() => !player.isActionInProgress);

            // The player holds its place, so that the bot falls exactly this far behind it.
            player.zMovementController.Enabled = false;
            player.Node.Position = player.Node.Position with { Z = playerZ };
            game.Wait(1);
            var card = Scenes.Find<QuestionPanel>()!.RectNode.WorldRect;
            var bot = Scenes.Instantiate(RunnerTemplates.Bot().Placed(-1, 0, botZ), manager.botSpawner.botContainer).Get<Runner>()!;
            bot.questionResultDispatcher.Enabled = false;
            bot.InitOnRun();
            if (seen) game.Strip($"race-bot-swept-off-{playerZ}", frames: 5);

            game.Until(() => !bot.IsRunning || bot.Z < botZ - 2, seconds: 3);
            if (!seen)
            {
                Assert.Equal(0, camera.LookBack);
                return;
            }

            Assert.False(bot.IsRunning);
            game.Wait(0.1f);
            game.Picture($"race-bot-falling-{playerZ}");
            for (float falling = 0.1f; falling < 0.5f; falling += Time.Delta, game.Step())
            {
                var middle = Camera.Main!.WorldToScreenPoint(bot.avatarGO.Node.Position + Vector3.UnitY * 0.8f);
                var (feet, head) = (Camera.Main.WorldToScreenPoint(player.Node.Position),
                    Camera.Main.WorldToScreenPoint(player.Node.Position + Vector3.UnitY * 2.5f));
                Assert.True(middle.Y > card.Max.Y, $"{falling:0.00}s into its fall the bot is at {middle}, under the card's top {card.Max.Y}");
                Assert.True(middle.Y < Screen.Height && middle.X > 0 && middle.X < Screen.Width, $"The falling bot is out of the picture, at {middle}");
                Assert.True(feet.Y > card.Max.Y && head.Y < Screen.Height, $"The player is out of the picture, from {feet} to {head}");
            }

            game.Wait(2.5f);
            Assert.Equal(0, camera.LookBack);
        });
}
