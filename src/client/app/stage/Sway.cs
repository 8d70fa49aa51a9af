namespace Pelko;

/// <summary>Rocks its object from side to side about its own z axis.</summary>
public sealed class Sway(float degrees, float period) : Component
{
    Quaternion rest;
    float phase;

    protected override void OnAwake() => rest = Node.LocalRotation;

    protected override void OnFrame()
    {
        phase = Maths.Repeat(phase + Time.Delta / period, 1);
        Node.LocalRotation = rest * Maths.Euler(0, 0, MathF.Sin(phase * MathF.Tau) * degrees);
    }
}
