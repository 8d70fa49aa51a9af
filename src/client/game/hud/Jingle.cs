namespace Pelko;

/// <summary>Brings a banner in when it is activated, and puts it away again after a while.</summary>
public sealed class Jingle(Transition transition, float stay) : Component
{
    protected override void OnEnable() => StartRoutine(Play());

    IEnumerable<Wait> Play()
    {
        transition.PlayIn();
        yield return Wait.Seconds(stay);
        transition.PlayOut();
        yield return Wait.Seconds(transition.Out.Duration);
        SceneObject.SetActive(false);
    }
}
