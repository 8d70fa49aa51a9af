using Pelko.Race;

namespace Pelko.Tests;

/// <summary>The race's scene alone, with no screen shown and, unless asked for, no bots.</summary>
static class RaceRig
{
    public static GameManager Load(TestGame game, Action<GameManager>? adjust = null)
    {
        Scenes.Register("Rig", () =>
        {
            var scene = RaceScene.Template();
            var manager = scene.Get<GameManager>()!;
            manager.raceData.SpawnBots = false;
            adjust?.Invoke(manager);
            return scene;
        });
        Scenes.CreatePersistent("Navigation", Views.CreateNavigation());
        Scenes.CreatePersistent("Screen", new RaceScreenView());
        Scenes.Load("Rig");
        game.Step();
        return GameManager.Instance;
    }

    /// <summary>A bot that answers only when told to; on the belt it is already running.</summary>
    public static Runner AddRunner(float x, float z)
    {
        var runner = Scenes.Instantiate(RunnerTemplates.Bot().Placed(x, 0, z)).Get<Runner>()!;
        runner.questionResultDispatcher.Enabled = false;
        if (z > 0) runner.InitOnRun();
        else runner.Appear();
        return runner;
    }

    /// <summary>The player's runner, already running on the belt at this place.</summary>
    public static Runner PlayerOnTheBelt(GameManager manager, float x, float z)
    {
        var player = manager.playerRunner;
        player.Node.Position = new Vector3(x, 0, z);
        player.InitOnRun();
        return player;
    }

    extension(Runner runner)
    {
        public float X => runner.Node.Position.X;
        public float Z => runner.Node.Position.Z;

        public void Answers(params bool[] answers)
        {
            foreach (bool isCorrect in answers) runner.questionResultDispatcher.Answer(isCorrect, null, null, 0);
        }
    }
}
