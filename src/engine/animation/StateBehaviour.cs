namespace Tavrin.Engine;

/// <summary>Code that runs with a state. Every animator of a controller shares it, so it keeps no state of its own.</summary>
public abstract class StateBehaviour
{
    public abstract void OnEnter(Animator animator);

    public static StateBehaviour Entering(Action<Animator> action) => new Delegating(action);

    sealed class Delegating(Action<Animator> action) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => action(animator);
    }
}
