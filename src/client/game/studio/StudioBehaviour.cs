/*
 * Switches the studio between modes and rounds, using the places, cameras and scenery that
 * StudioTemplate puts into its fields. SetGameMode chooses the grading volume and the background;
 * PrepareNextRound shows the round's places and scenery and sends the camera to its pose. The
 * camera then travels in OnFrame until its time runs out. The Throw methods set off effects only
 * on throwers that are active, so those in hidden scenery stay quiet.
 */
namespace Pelko;

/// <summary>The studio: the places and the camera view of each round, the look of each mode, and the smoke and fire.</summary>
public sealed class StudioBehaviour : Component
{
    public const float FireDelay = 1.5f, SmallFireDelay = 1;

    const float CameraMoveTime = 3, SmokeTime = 3.7f, SmokeDelay = 0.5f, FireTime = 8;

    public SceneNode[] SlotsRound1 = [], SlotsRound2 = [], SlotsRound3 = [];
    public Camera MainCam = null!;

    /// <summary>The camera's pose by round, from 0; null leaves the camera where it is.</summary>
    public SceneNode?[] RoundCamTransforms = [];

    public SceneNode EndGameCamTransform = null!;
    public Curve cameraTranstionCurve = Curve.EaseInOut;
    /// <summary>
    /// FXThrowers joins the three platform lists in OnAwake; a thrower added to one of them later
    /// does not reach it.
    /// </summary>
    public List<FXThrower> FXThrowers = [], FXThrowersUpperPlatform = [], FXThrowersBottomPlatform = [], FXThrowersLargePlatform = [];
    public GradingVolume ClassicModeVolume = null!, MastersModeVolume = null!, AllstarsModeVolume = null!;
    public SceneObject ClassicBackground = null!, MastersBackground = null!, AllstarsBackground = null!;

    /// <summary>The scenery around the desks, and the scenery that replaces it for the duel.</summary>
    public List<SceneObject> QuizScenery = [], RingScenery = [];

    int round;
    /// <summary>
    /// Kept after the camera arrives, so a later call for the same target does nothing.
    /// </summary>
    SceneNode? cameraTargetTransform;
    float transitionDuration = CameraMoveTime, transitionTimeLeft;

    public static void SetSlotsVisibility(SceneNode[] slots, bool visible)
    {
        foreach (var slot in slots) slot.SceneObject.SetActive(visible);
    }

    /// <summary>Once in a scene: the other modes' volumes are destroyed.</summary>
    public void SetGameMode(GameModeName mode)
    {
        // A mode without a case of its own gets the classic look.
        var (volume, background) = mode switch
        {
            GameModeName.AllStars => (AllstarsModeVolume, AllstarsBackground),
            GameModeName.Masters => (MastersModeVolume, MastersBackground),
            _ => (ClassicModeVolume, ClassicBackground),
        };
        volume.SceneObject.SetActive(true);
        MainCam.Volume = volume;
        foreach (var other in new[] { ClassicModeVolume, MastersModeVolume, AllstarsModeVolume })
            if (other != volume) other.SceneObject.Destroy();
        // Backgrounds are only hidden, unlike the volumes, because their sets remain in the
        // scenery lists that PrepareNextRound goes through.
        foreach (var each in new[] { ClassicBackground, MastersBackground, AllstarsBackground }) each.SetActive(each == background);
    }

    public void PrepareNextRound(int nextRound)
    {
        round = nextRound;
        // A round beyond the end of the array yields null, just like an empty entry, and the
        // camera keeps its course.
        if (RoundCamTransforms.ElementAtOrDefault(round) is { } pose) TransitionCameraTo(pose, CameraMoveTime);
        bool isDuel = round == StandardGameManager.DuelRound;
        // Round 0, the wait before the game, shares the places of round 1.
        SetSlotsVisibility(SlotsRound1, round <= 1);
        SetSlotsVisibility(SlotsRound2, round == 2);
        SetSlotsVisibility(SlotsRound3, isDuel);
        // The lists hold the sets of all modes; which mode is seen is left to the backgrounds.
        foreach (var scenery in QuizScenery) scenery.SetActive(!isDuel);
        foreach (var scenery in RingScenery) scenery.SetActive(isDuel);
    }

    /// <summary>
    /// The way starts from wherever the camera is, so a new target may be given in the middle of a
    /// move.
    /// </summary>
    public void TransitionCameraTo(SceneNode target, float duration)
    {
        if (target == cameraTargetTransform) return;
        if (duration <= 0) MoveCamera(target, 1);
        else (cameraTargetTransform, transitionDuration, transitionTimeLeft) = (target, duration, duration);
    }

    public void EndGame() => TransitionCameraTo(EndGameCamTransform, CameraMoveTime);

    public void ThrowSmoke(List<FXThrower> throwers) => Throw(throwers, thrower => thrower.ThrowSmoke(SmokeTime, SmokeDelay));

    public void ThrowFire(List<FXThrower> throwers) => Throw(throwers, thrower => thrower.ThrowFire(FireTime, FireDelay));

    public void ThrowSmallFire(List<FXThrower> throwers) => Throw(throwers, thrower => thrower.ThrowSmallFire(FireTime, SmallFireDelay));

    protected override void OnAwake()
    {
        PrepareNextRound(0);
        FXThrowers.AddRange([.. FXThrowersUpperPlatform, .. FXThrowersBottomPlatform, .. FXThrowersLargePlatform]);
    }

    protected override void OnFrame()
    {
        if (transitionTimeLeft <= 0) return;
        transitionTimeLeft -= Time.Delta;
        // The last step takes the time left to 0 or below, which makes progress exactly 1 and,
        // with a curve that ends at 1, lands the camera on its target.
        float progress = 1 - Maths.Clamp01(transitionTimeLeft / transitionDuration);
        MoveCamera(cameraTargetTransform!, Maths.Clamp01(cameraTranstionCurve.Evaluate(progress)));
    }

    static void Throw(List<FXThrower> throwers, Action<FXThrower> effect) =>
        throwers.FindAll(thrower => thrower.IsActiveAndEnabled).ForEach(effect);

    // In local terms, so that the dolly which carries the camera can move meanwhile.
    void MoveCamera(SceneNode target, float share)
    {
        // share is a part of the way still left, not of the whole way. With the curve from
        // StudioTemplate, halfway through the time it is 0.08, so that frame covers 8% of the
        // remaining distance.
        var camera = MainCam.Node;
        camera.LocalPosition = Vector3.Lerp(camera.LocalPosition, target.LocalPosition, share);
        camera.LocalRotation = Quaternion.Slerp(camera.LocalRotation, target.LocalRotation, share);
    }
}
