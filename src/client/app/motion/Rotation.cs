namespace Pelko;

/// <summary>Turns its object about its own axes, by <see cref="values"/> degrees a second.</summary>
public sealed class Rotation : Component
{
    public Vector3 values;
    public float Speed = 1;

    public void SetSpeed(float speed) => Speed = speed;

    protected override void OnFrame() => Node.Rotate(values * (Time.Delta * Speed));
}
