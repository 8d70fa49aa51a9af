using Pelko.Race;

namespace Pelko.Tests;

/// <summary>Wherever the race takes the player, its runner stays on the belt.</summary>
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
        var runner = isPlayer ? manager.playerRunner : RaceRig.AddRunner(0, 20);
        float edge = side * XYMovementController.MaxXPos;
        runner.Node.Position = new Vector3(edge, 0, 20);
        if (isPlayer) runner.InitOnRun();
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
