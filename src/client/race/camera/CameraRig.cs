/*
 * Builds one scene object that holds the camera, the virtual camera that follows the player, the
 * animator and the controller. Each animator state is a shot: entering it overwrites the virtual
 * camera's offsets and damping. The controller plays the states and then adjusts the same offsets
 * frame by frame.
 */
using static Tavrin.Engine.Geometry;

namespace Pelko.Race;

/// <summary>The race's camera and its three shots. Each keeps the player above the question and the finish below the timer.</summary>
static class CameraRig
{
    public static SceneObject Create(ConveyorBelt belt, SceneNode player, SceneNode bots, out CameraController controller)
    {
        var rig = new VirtualCamera(player) { FollowAxes = V(0.25f, 0, 1) };
        // The shots' handlers capture this variable, which stays null until the controller is
        // built below, hence their null check.
        CameraController? made = null;
        var animator = new Animator(new AnimatorController(
            Shot(CameraController.StartState, eye: V(0, 6.6f, -13.2f), aim: V(0, 0, 4.4f), damping: 0.45f),
            Shot(CameraController.FollowState, eye: V(0, 6.7f, -12.9f), aim: V(0, 0, 3.9f), damping: 0.3f),
            Shot(CameraController.FallState, eye: V(11, 4.6f, -4), aim: V(0, -1.2f, -1), damping: 0.3f)));
        var camera = new Camera { FieldOfView = 52, Vignette = 0.5f, InkWidth = 0.03f, Fog = RaceSet.Haze };
        // At 0.6 a metre, the sideways limit of 1.8 is reached when the player is 3 from the
        // centre.
        controller = made = new CameraController
        {
            conveyorBelt = belt,
            bots = bots,
            virtualCamera = rig,
            target = player,
            animator = animator,
            maximumTargetNegativeXOffset = -1.8f,
            offsetByMeter = 0.6f,
        };
        return new SceneObject("Camera Rig").With(camera).With(animator).With(controller).With(rig);

        // The X of the aim is ignored in favour of the current one, which the controller keeps
        // centred on the belt.
        AnimatorState Shot(string name, Vector3 eye, Vector3 aim, float damping) => new(name)
        {
            Behaviours =
            [
                StateBehaviour.Entering(_ =>
                {
                    (rig.FollowOffset, rig.Composer.TrackedObjectOffset, rig.Damping) =
                        (eye, aim with { X = rig.Composer.TrackedObjectOffset.X }, damping);
                    // The new offsets hold no look-back, so the controller must forget its own. A
                    // leftover 3 would otherwise be taken back out and push the shot 3 too far
                    // forward.
                    made?.HandleShotEntered();
                }),
            ],
        };
    }
}
