namespace Pelko;

/// <summary>
/// Plays a duel to the audience at +z: a fighter's head turns part of the way, and the whole body once the fight is over.
/// </summary>
sealed class StageGlance(Animator animator, SceneNode head) : Component
{
    const float HeadShare = 0.45f, WidestHeadTurn = 36, BodyShare = 0.85f, DegreesPerSecond = 220;

    float headTurn, bodyTurn;

    bool IsFightOver => animator.State.Name is "Win" or "Lose" or "Sob" or "Dazed";

    protected override void OnStart() => Turn(float.PositiveInfinity);

    protected override void OnLateFrame() => Turn(DegreesPerSecond * Time.Delta);

    void Turn(float step)
    {
        float toAudience = animator.Controller == AvatarControllers.Fighting ? Maths.DeltaAngle(Node.Parent!.EulerAngles.Y, 0) : 0;
        bodyTurn = Maths.MoveTowards(bodyTurn, IsFightOver ? toAudience * BodyShare : 0, step);
        headTurn = Maths.MoveTowards(headTurn, Math.Clamp((toAudience - bodyTurn) * HeadShare, -WidestHeadTurn, WidestHeadTurn), step);
        Node.LocalRotation = Maths.Euler(0, bodyTurn, 0);
        head.LocalRotation = Maths.Euler(0, headTurn, 0);
    }
}
