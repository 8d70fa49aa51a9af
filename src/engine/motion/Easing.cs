/*
 * Computes eased progress from one formula for each In curve, from which the Out and InOut forms
 * follow by mirroring and halving. At settles the ends first, then picks an arm; Out and InOut
 * call back into it with the matching In curve.
 */
namespace Tavrin.Engine;

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack negative until t reaches Overshoot / (Overshoot + 1), about 0.63.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>Maps progress, clamped to 0 to 1, onto the curve; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutExpo => InOut(Ease.InExpo, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// The second half is the first one mirrored: InOutQuad at 0.75 gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(t * 2) / 2 : 1 - easeIn.At(2 - t * 2) / 2;

    static float Bounce(float x)
    {
        // The arcs meet at 1: at x = 2 the third gives 0.0625 + 0.9375.
        var (apex, height) = x switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - apex) * (x - apex) + height;
    }
}
