namespace Pelko.Race;

/// <summary>Destroys its object, for an event to call.</summary>
public sealed class Destroyer : Component
{
    public void Destroy(float delay) => Invoke(Destroy, delay);
    public void Destroy() => SceneObject.Destroy();
}
