namespace Pelko;

/// <summary>Makes a painted flame lick and lean. Flames of different phases do not move in step.</summary>
sealed class Flicker(float phase) : Component
{
    protected override void OnFrame()
    {
        float time = (float)(Time.Elapsed % 1000) + phase;
        float stretch = 0.07f * MathF.Sin(time * 13) + 0.05f * MathF.Sin(time * 23);
        Node.LocalScale = new Vector3(1 - stretch, 1 + stretch, 1);
        Node.LocalRotation = Maths.Euler(0, 0, 3 * MathF.Sin(time * 7));
    }
}
