using Pelko.Race;

namespace Pelko.Tests;

/// <summary>Wherever the race takes the player, its runner stays on the belt, under its tag and in sight.</summary>
public sealed class PlayerRunnerTests
{
    /// <summary>A runner pressed against either side by a neighbour keeps to the tread, feet and body, and the player is the widest.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    [InlineData(false, -1)]
    public void ARunnerPressedToTheSideKeepsItsFeetAndBodyOnTheTread(bool isPlayer, int side) => Sandbox.Run(game =>
    {
        var manager = RaceRig.Load(game);
        float edge = side * XYMovementController.MaxXPos;
        var runner = isPlayer ? RaceRig.PlayerOnTheBelt(manager, edge, 20) : RaceRig.AddRunner(edge, 20);
        RaceRig.AddRunner(edge - side * 0.6f, 20.5f);

        float widest = 0;
        for (float time = 0; time < 3; time += Time.Delta, game.Step()) widest = Math.Max(widest, BodyReach(runner));
        Assert.Equal(edge, runner.X);
        Assert.InRange(widest, 2, RaceSet.TreadHalfWidth);
    });

    /// <summary>The player and the bots take their places on the starting line from five, one in the middle of each lane on the deck.</summary>
    [Fact]
    public void ThePlacesOnTheStartingLineAreTheDecksFiveLanes() => Sandbox.Run(game =>
    {
        var spawner = RaceRig.Load(game).botSpawner;
        float lane = RaceSet.LanesHalfWidth * 2 / 5;
        var places = Enumerable.Range(0, 5).Select(_ => spawner.GetRandomStartSpawnPoint().X).Order().ToList();
        Assert.Equal([-2 * lane, -lane, 0, lane, 2 * lane], places, (a, b) => Math.Abs(a - b) < 0.01f);
    });

    /// <summary>
    /// Knocked down by a wrong answer, the player dives onto the belt and lies there as it is carried back. In the picture the tag's
    /// pointer must stay just over the head all the while: left hanging where the head was, it points at the runners ahead.
    /// </summary>
    [Fact]
    public void TheTagStaysJustOverThePlayersHeadThroughAFall() => Sandbox.Run(game =>
    {
        var manager = RaceRig.Load(game);
        var player = RaceRig.PlayerOnTheBelt(manager, 0, 20);
        game.Wait(1);

        var tag = player.avatarGO.GetInChildren<HeadTag>()!.Node;
        player.Answers(false);
        for (float time = 0; time < Runner.FallTime; time += Time.Delta, game.Step())
        {
            var tip = OnScreen(tag.Position - new Vector3(0, TagPointerBelow, 0));
            var (left, right, top) = HeadOnScreen(player);
            Assert.True(tip.X > left && tip.X < right, $"{time:0.00}s into the fall the tag points at {tip.X:0}, beside the head from {left:0} to {right:0}");
            Assert.InRange(tip.Y - top, 0, 60);
        }

        player.Answers(false);
        game.Strip("race-player-tag-in-a-fall", frames: 6, interval: 0.25f);
    });

    /// <summary>A bot that runs between the camera and the player hides it: its figure is drawn through, filled, until it drops into the pit.</summary>
    [Fact]
    public void ThePlayerShowsThroughABotNearerTheCameraButNotThroughTheMachine() => Sandbox.Run(game =>
    {
        var manager = RaceRig.Load(game);
        var player = RaceRig.PlayerOnTheBelt(manager, 0, 12);
        var nearer = RaceRig.AddRunner(0, 10.9f);
        nearer.zMovementController.Enabled = player.zMovementController.Enabled = false;
        game.Wait(0.5f);
        game.Picture("race-player-behind-a-bot");
        Assert.Equal(OutlineMode.OutlineAndSilhouette, PlayersOutline());

        player.zMovementController.Enabled = true;
        player.Node.Position = player.Node.Position with { Z = 0.5f };
        game.Until(() => !player.IsRunning, seconds: 1);
        game.Wait(0.5f);
        Assert.Equal(OutlineMode.OutlineVisible, PlayersOutline());

        player.ResetToStartPoint(manager.botSpawner.GetRandomStartSpawnPoint());
        game.Step();
        Assert.Equal(OutlineMode.OutlineAndSilhouette, PlayersOutline());

        OutlineMode PlayersOutline()
        {
            var frame = new WorldFrame();
            frame.Gather(Camera.Main!, Screen.Height);
            var modes = frame.Solids.ToArray().Where(solid => IsPart(solid.Renderer.Node, player.avatarGO.Node))
                .Select(solid => solid.Outline?.Mode).Distinct().ToList();
            return Assert.Single(modes) ?? throw new Xunit.Sdk.XunitException("The player's figure has no outline");
        }
    });

    /// <summary>From the tag's middle down to its pointer's tip.</summary>
    const float TagPointerBelow = 0.45f;

    static bool IsPart(SceneNode node, SceneNode whole)
    {
        for (var part = node; part is not null; part = part.Parent)
            if (part == whole) return true;
        return false;
    }

    static Vector2 OnScreen(Vector3 point)
    {
        var screen = Camera.Main!.WorldToScreenPoint(point);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The span and the top of the head as drawn, with all that is worn on it.</summary>
    static (float Left, float Right, float Top) HeadOnScreen(Runner runner)
    {
        var (left, right, top) = (float.MaxValue, float.MinValue, float.MinValue);
        foreach (var worn in runner.avatar.Builder.headParent.SceneObject.GetAllInChildren<MeshRenderer>())
            foreach (ref readonly var vertex in worn.Mesh.Vertices)
            {
                var point = OnScreen(worn.Node.TransformPoint(vertex.Position));
                (left, right, top) = (Math.Min(left, point.X), Math.Max(right, point.X), Math.Max(top, point.Y));
            }

        return (left, right, top);
    }

    /// <summary>How far from the belt's middle line the runner's trunk and feet reach.</summary>
    static float BodyReach(Runner runner)
    {
        var builder = runner.avatar.Builder;
        SceneNode[] body = [builder.topParent, builder.bottomParent, builder.lfootParent, builder.rfootParent];
        float reach = 0;
        foreach (var worn in runner.avatarGO.GetAllInChildren<MeshRenderer>().Where(worn => body.Contains(worn.Node.Parent)))
            foreach (ref readonly var vertex in worn.Mesh.Vertices) reach = Math.Max(reach, Math.Abs(worn.Node.TransformPoint(vertex.Position).X));

        return reach;
    }
}
