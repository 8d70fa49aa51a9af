/*
 * Assembles the studio as one tree of scene objects and fills the fields of the StudioBehaviour
 * that runs it. Create first makes the camera, places and poses, then the throwers, and last a
 * background and a grading volume for each mode. The helpers both return scenery and add to the
 * behaviour's lists, so the order of the calls decides what each list holds when it is read.
 */
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>The studio of a live game, with the places of its three rounds and the camera's poses.</summary>
static class StudioTemplate
{
    const float TierZ = -2.6f;

    public static SceneObject Create(out StudioBehaviour studio)
    {
        // The camera covers this share of what is left of its way in each frame, so the curve stays low for long.
        studio = new StudioBehaviour { cameraTranstionCurve = Curve.Linear((0, 0), (0.5f, 0.08f), (0.85f, 0.16f), (1, 1)) };
        studio.MainCam = new Camera { FieldOfView = 33, Vignette = 0.5f, InkWidth = 0.02f };
        // In both rows the middle seat comes first, then left, then right, and the floor comes
        // before the tier.
        studio.SlotsRound1 = [FloorSeat(0), FloorSeat(-2.02f), FloorSeat(2.02f), TierSeat(0), TierSeat(-2.2f), TierSeat(2.2f)];
        studio.SlotsRound2 = [FloorSeat(-1.35f), FloorSeat(1.35f), TierSeat(-1.3f), TierSeat(1.3f)];
        studio.SlotsRound3 = [Corner(V(-1.18f, 0, 0.6f), 78), Corner(V(1.18f, 0, 0.4f), -74)];
        // The index is the round, with 0 for the wait before the game.
        studio.RoundCamTransforms =
        [
            Pose(V(0, 7.2f, 21.6f), V(0, 3.3f, 0)),
            Pose(V(0, 6.6f, 20.3f), V(0, 3.32f, 0)),
            Pose(V(0, 5.8f, 20.4f), V(0, 3.26f, 0)),
            Pose(V(0, 4.5f, 16.3f), V(0, 0.38f, 0)),
        ];
        studio.EndGameCamTransform = Pose(V(0.15f, 3, 16.6f), V(0.15f, 0.45f, 0));

        studio.QuizScenery.Add(new SceneObject("StudioThrowers").Holding([
            .. Throwers(studio.FXThrowersUpperPlatform, V(3.45f, QuizSet.TierHeight + 0.3f, -2.3f), lean: 4),
            .. Throwers(studio.FXThrowersBottomPlatform, V(3.15f, 0.3f, 0.2f), lean: 2),
        ]));
        studio.RingScenery.Add(new SceneObject("RingThrowers").Holding([
            .. Throwers(studio.FXThrowersLargePlatform, V(RingSet.Half, RingSet.PostHeight + 0.26f, RingSet.Back), lean: 0),
            .. Throwers(studio.FXThrowersLargePlatform, V(0.7f, -0.2f, RingSet.Back - 0.8f), lean: -9)
                .Select(nozzle => nozzle.Scaled(1.9f)),
        ]));

        SceneNode[] places = [.. studio.SlotsRound1, .. studio.SlotsRound2, .. studio.SlotsRound3, .. studio.RoundCamTransforms!];
        // The scenery lists are spread before the Background calls, while they hold only the
        // throwers. Background then adds its sets to the same lists, but those hang under their
        // own background; spread afterwards, they would be given a second parent. The poses hang
        // under the studio and the camera under the dolly, which rests at the origin, so their
        // local positions can be compared directly.
        return new SceneObject("Studio").With(studio).Holding([
            new SceneObject("Dolly").With(new KeyboardDolly(V(0, -0.74f, 3.4f)))
                .Holding(studio.MainCam.Looking(V(0, 10, 25), V(0, 3.6f, 0))),
            .. studio.QuizScenery,
            .. studio.RingScenery,
            Background(studio, StudioLook.Classic).As(out studio.ClassicBackground),
            Background(studio, StudioLook.Masters).As(out studio.MastersBackground).Inactive(),
            Background(studio, StudioLook.AllStars).As(out studio.AllstarsBackground).Inactive(),
            Volume(out studio.ClassicModeVolume, new GradingVolume()),
            Volume(out studio.MastersModeVolume, new GradingVolume { Filter = 0xF4FBFF, Lift = 0x000410, Contrast = 1.04f }),
            Volume(out studio.AllstarsModeVolume, new GradingVolume { Filter = 0xFFF8EE, Saturation = 1.06f, Contrast = 1.04f }),
            studio.EndGameCamTransform.SceneObject,
            .. places.Select(node => node.SceneObject),
        ]);
    }

    /// <summary>
    /// Adds both sets to the shared lists, so that PrepareNextRound switches them in each mode's
    /// background.
    /// </summary>
    static SceneObject Background(StudioBehaviour studio, StudioLook look)
    {
        var (quiz, ring) = (QuizSet.Create(look), RingSet.Create(look));
        studio.QuizScenery.Add(quiz);
        studio.RingScenery.Add(ring);
        return new SceneObject("Background").Holding(
            Backdrops.Sunburst(730, look.Core, look.Middle, look.Outer), quiz, ring, Crowd.Foreground(look.Accent.Base));
    }

    /// <summary>
    /// Starts inactive; SetGameMode wakes the one it chooses.
    /// </summary>
    static SceneObject Volume(out GradingVolume reference, GradingVolume volume) =>
        new SceneObject("Volume").With(out reference, volume).Inactive();

    /// <summary>
    /// right is the position on the right-hand side; the left nozzle gets the same place with x and
    /// lean negated.
    /// </summary>
    static SceneObject[] Throwers(List<FXThrower> platform, Vector3 right, float lean) =>
    [
        .. Sides.Select(side =>
        {
            var nozzle = FXThrower.Create(out var thrower).Placed(right with { X = side * right.X }).Turned(0, 0, side * lean);
            platform.Add(thrower);
            return nozzle;
        }),
    ];

    static SceneNode FloorSeat(float x) => Seat(V(x, 0, 0));

    static SceneNode TierSeat(float x) => Seat(V(x, QuizSet.TierHeight, TierZ));

    /// <summary>
    /// Takes the desk's position and seats the contestant behind it. The yaw is -2 degrees per unit
    /// of x: 0 in the middle, -4.4 at x 2.2 and 4.4 at -2.2.
    /// </summary>
    static SceneNode Seat(Vector3 desk) =>
        new SceneObject("Seat").Placed(desk + ContestantTemplate.BehindDesk).Turned(0, -desk.X * 2, 0)
            .Scaled(ContestantTemplate.SeatScale).Node;

    /// <summary>
    /// Takes the position of the feet directly, since the duel has no desks to stand behind.
    /// </summary>
    static SceneNode Corner(Vector3 feet, float yaw) => new SceneObject("Corner").Placed(feet).Turned(0, yaw, 0).Scaled(1.2f).Node;

    /// <summary>
    /// The eye is placed first, because the direction to the target is worked out from where the
    /// node stands.
    /// </summary>
    static SceneNode Pose(Vector3 eye, Vector3 target)
    {
        var pose = new SceneObject("CameraPose").Placed(eye).Node;
        pose.LookAt(target);
        return pose;
    }
}
