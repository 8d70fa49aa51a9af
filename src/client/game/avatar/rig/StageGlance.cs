namespace Pelko;

/// <summary>Turns a fighter's head part of the way to the audience, so that a duel is not two profiles.</summary>
sealed class StageGlance(Animator animator) : Component
{
    const float Share = 0.42f, WidestTurn = 34, DegreesPerSecond = 120;

    float turn;

    protected override void OnLateFrame()
    {
        bool isFighting = animator.Controller == AvatarControllers.Fighting;
        float wanted = isFighting ? Math.Clamp(Maths.DeltaAngle(animator.Node.EulerAngles.Y, 0) * Share, -WidestTurn, WidestTurn) : 0;
        turn = Maths.MoveTowards(turn, wanted, DegreesPerSecond * Time.Delta);
        Node.LocalRotation = Maths.Euler(0, turn, 0);
    }
}
