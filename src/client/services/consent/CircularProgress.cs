/*
 * Drives a ring image through its radial fill and rotation, either from Progress or as an endless
 * animation. Spinner builds the endless kind, a gold arc over a full ring.
 */
using Pelko;
using static Tavrin.Engine.Ui;

namespace Tavrin.Consent;

/// <summary>A ring that shows a progress, or spins and breathes while there is none to show.</summary>
public sealed class CircularProgress(Image? targetImage) : Component
{
    static readonly Sprite Ring = Sprite.Painted(160, 160, pen => pen.Line(Shape.Oval(80, 80, 64), Palette.White, 24));

    public bool Determinate = true;
    public float Progress;

    float t, r;

    public static SceneObject Spinner() => Image(Ring).Named("Spinner").Tinted(Tone.Grape.Lip).Holding(
        Image(Ring).Tinted(Tone.Gold.Base).As(out Image arc).With(new CircularProgress(arc) { Determinate = false }));

    protected override void OnFrame()
    {
        if (targetImage is null) return;
        targetImage.FillMethod = FillMethod.Radial;
        if (Determinate)
        {
            // The clamped value is written back, so a Progress of 1.2 reads as 1 afterwards.
            targetImage.FillAmount = Progress = Maths.Clamp01(Progress);
            // Undoes any turn left from a spell without a known progress.
            targetImage.Node.LocalRotation = Quaternion.Identity;
            return;
        }
        t = (t - 5 * Time.Delta) % 360;
        r = (r - 3 - 2 * MathF.Cos(t + 90)) % 360;
        // Swings between 0.1 and 0.9, so the arc neither vanishes nor closes.
        targetImage.FillAmount = 0.4f * MathF.Cos(t) + 0.5f;
        targetImage.Node.LocalEulerAngles = new Vector3(0, 0, r);
    }
}
