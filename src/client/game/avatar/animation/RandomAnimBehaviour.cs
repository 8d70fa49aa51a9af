namespace Pelko;

/// <summary>Draws an integer parameter on entering its state, by which the transitions pick one of several variants.</summary>
public sealed class RandomAnimBehaviour : StateBehaviour
{
    public string ParameterName = "randomParam";
    public int Count = 2;

    public override void OnEnter(Animator animator) => animator.SetInteger(ParameterName, Rng.Range(0, Count));
}
