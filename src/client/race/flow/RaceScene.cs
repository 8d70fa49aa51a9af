/*
 * Assembles the race in code: belt, bots, player, camera and HUD under one object that carries the
 * manager. Builders hand back the components they make through out parameters, several straight
 * into the manager's fields, so the order of construction matters. Once all exist, Wire subscribes
 * the manager, camera and gauge to the player's events.
 */
using static Tavrin.Engine.Ui;

namespace Pelko.Race;

/// <summary>The race's scene, and the wiring of the player's runner to everything that reacts to it.</summary>
static class RaceScene
{
    public const string Name = "Race";

    /// <summary>Five places on the starting line, one in each lane painted on the deck.</summary>
    const float ElbowRoom = 0.9f;

    /// <summary>Three places in a row and two in the next, across the lanes.</summary>
    const float BeltSpacing = 1.5f;

    public static SceneObject Template()
    {
        var asker = new PlayerQuestionAsker();
        var manager = new GameManager { playerQuestionAsker = asker, raceData = Tuning() };
        var bots = new SceneObject("Bots");
        // Fills the manager's belt, which the spawner and the camera rig below take over, so it
        // has to come before them.
        var set = RaceSet.Create(out manager.conveyorBelt);
        // Stands the player a run-up behind the origin until Play moves the runner to a place on
        // the line.
        var player = RunnerTemplates.Player(asker).Placed(0, 0, -RaceSet.RunUp).As(out manager.playerRunner);
        manager.botSpawner = new BotSpawner
        {
            botTemplate = RunnerTemplates.Bot,
            botContainer = bots.Node,
            conveyorBelt = manager.conveyorBelt,
            minDistanceBetweenConveyorSpawnPoints = BeltSpacing,
            minDistanceBetweenStartSpawnPoints = ElbowRoom,
        };

        var scene = new SceneObject(Name).With(manager).Holding(
            set,
            bots.With(manager.botSpawner),
            player,
            CameraRig.Create(manager.conveyorBelt, player.Node, bots.Node, out var camera),
            Canvas("Race Hud").Holding(
                BeltPositionUI.Template(player.Node).Height(560).CentredOn(Anchor.Right, -62, 190),
                LoseCountdownUI.Template(out var gauge).CentredOn(Anchor.Top, 50, -90),
                QuestionUI.Template(asker),
                StartRaceCountdown.Template(out manager.startRaceCountdown),
                Buttons.Icon("Leave", Tone.Grape, Icons.Back, () => RaceScreenView.Instance!.GoBack(), 96).At(Anchor.TopLeft, 36, -40)));
        // Has to follow the tree, since the camera and the gauge come out of building it.
        Wire(manager.playerRunner, manager, camera, gauge);
        return scene;
    }

    /// <summary>
    /// Fields not named here keep RaceData's defaults. The runner curve begins and ends the day at
    /// 8, so the target does not jump at midnight.
    /// </summary>
    static RaceData Tuning() => new()
    {
        JumpCurve = Arc(1.5f),
        FirstJumpTime = 0.75f,
        FirstJumpCurve = Arc(1.7f),
        TargetNbRunnerByHour = Curve.Linear((0, 8), (4, 6), (8, 7), (12, 8), (16, 8), (19, 9), (22, 9), (23, 8)),
    };

    /// <summary>
    /// Steep at both ends and flatter on top: a height of 1.5 is at 0.45 after 8% of the jump,
    /// peaks halfway and comes down the same way.
    /// </summary>
    static Curve Arc(float height) => new((0, 0), (0.08f, height * 0.3f), (0.5f, height), (0.92f, height * 0.3f), (1, 0));

    static void Wire(Runner player, GameManager manager, CameraController camera, LoseCountdownUI gauge)
    {
        // More than one ending may be raised in a race; the manager passes on only the first.
        player.OnWin += manager.HandlePlayerWin;
        player.OnLoseByDistance += () => manager.HandlePlayerLose(byDistance: true);
        player.OnLoseByTime += () => manager.HandlePlayerLose(byDistance: false);

        player.OnFirstBoost += camera.FollowPlayer;
        player.OnFreeFall += camera.HandleLoseByDistance;
        player.OnReset += camera.ResetCams;

        // UpdateCountdown also slides the gauge in, so the first change of the countdown makes it
        // appear.
        player.countdownChecker.OnCountdownChanged += gauge.UpdateCountdown;
        player.zPositionChecker.OnEndReached += StopPlaying;
        player.OnLose += StopPlaying;

        // Serves both the finish and a loss. The gauge ignores a second Hide, so it does not
        // matter to it if both events come.
        void StopPlaying()
        {
            manager.playerQuestionAsker.StopAskingQuestions();
            gauge.Hide();
        }
    }
}
